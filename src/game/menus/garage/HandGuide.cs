using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>Sways its element from side to side, like a finger dragging across the screen.</summary>
public sealed class HandGuide : Behaviour
{
    /// <summary>How far to each side, in canvas units.</summary>
    public float reach = 110f;

    /// <summary>Seconds for one sway there and back.</summary>
    public float period = 2.4f;

    private Vector2 home;
    private float clock;

    protected override void Awake() => home = GetComponent<UiRect>()?.AnchoredPosition ?? Vector2.Zero;

    protected override void OnEnable() => clock = 0f;

    protected override void Update()
    {
        var rect = GetComponent<UiRect>();
        if (rect == null || period <= 0f) return;
        clock += Time.Delta;
        rect.AnchoredPosition = home + new Vector2(MathF.Sin(clock * MathF.Tau / period) * reach, 0f);
    }
}
