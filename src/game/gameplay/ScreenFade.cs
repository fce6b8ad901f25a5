using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Gameplay;

/// <summary>On the full-screen fade image: each time it is shown it darkens from clear to black over <see cref="time"/> seconds.</summary>
public sealed class ScreenFade : Behaviour
{
    private UiImage? image;
    private float shown;

    public float time = 0.2f;

    protected override void OnEnable()
    {
        image ??= GetComponent<UiImage>();
        shown = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (shown >= time) return;
        shown += Time.Delta;
        Apply();
    }

    private void Apply()
    {
        if (image != null) image.Color = UiColor.Black.WithAlpha(Math.Clamp(shown / time, 0f, 1f));
    }
}
