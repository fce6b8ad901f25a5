using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// A scripted story scene on a cut-scene object: its own camera circles the scene's focus while a lift raises
/// what stands on it, sparks flicker and one look gives way to another half-way; at the end it calls its end
/// binding. The driving controls and HUD are out of the way while it plays.
/// </summary>
public sealed class StoryCutScene : Behaviour
{
    private float elapsed;
    private bool ended;

    public float duration = 6f;
    [MustBeSet] public ViewCamera? cam;
    [MustBeSet] public SceneObject? focus;
    public float orbitRadius = 16f;
    public float orbitHeight = 6f;
    public float startAngle;
    public float sweep = 120f;

    /// <summary>Raised by <see cref="liftHeight"/> between a fifth and two fifths of the scene, lowered again from three quarters.</summary>
    public SceneObject? lift;
    public float liftHeight = 1.8f;

    /// <summary>Flicker while the lift is up.</summary>
    public SceneObject[] sparks = [];

    /// <summary>Shown until half-way, then <see cref="after"/> takes its place.</summary>
    public SceneObject? before;
    public SceneObject? after;

    /// <summary>Hidden while the scene plays; each is given back the activity it had before the end binding runs.</summary>
    [MustBeSet] public SceneObject[] hide = [];

    private bool[] hadShown = [];

    /// <summary>The full-screen fade: a short cut in at the start and out at the end.</summary>
    [MustBeSet] public SceneObject? fade;

    /// <summary>The end signal (a scene binding).</summary>
    public Action? onEnd;

    private Vector3 liftHome;

    /// <summary>Seconds since the scene started.</summary>
    public float Elapsed => elapsed;

    protected override void Awake()
    {
        if (lift != null) liftHome = lift.LocalPosition;
    }

    protected override void OnEnable()
    {
        elapsed = 0f;
        ended = false;
        if (hadShown.Length != hide.Length) hadShown = new bool[hide.Length];
        for (int i = 0; i < hide.Length; i++)
        {
            hadShown[i] = hide[i].ActiveSelf;
            hide[i].SetActive(false);
        }
        before?.SetActive(true);
        after?.SetActive(false);
        Pose(0f);
    }

    protected override void Update()
    {
        if (ended) return;
        elapsed += Time.Delta;
        float t = MathF.Min(1f, elapsed / duration);
        Pose(t);
        fade?.SetActive(elapsed < 0.3f || elapsed > duration - 0.3f);
        if (elapsed < duration) return;
        ended = true;
        for (int i = 0; i < hide.Length; i++) hide[i].SetActive(hadShown[i]);
        onEnd?.Invoke();
    }

    private void Pose(float t)
    {
        if (lift != null)
        {
            float up = Math.Clamp((t - 0.2f) / 0.2f, 0f, 1f) * (1f - Math.Clamp((t - 0.75f) / 0.15f, 0f, 1f));
            lift.LocalPosition = liftHome + new Vector3(0f, Smooth(up) * liftHeight, 0f);
            for (int i = 0; i < sparks.Length; i++)
            {
                bool on = up > 0.9f && ((Time.FrameCount + i * 7) % 5) < 2;
                if (sparks[i].ActiveSelf != on) sparks[i].SetActive(on);
            }
        }
        if (t >= 0.5f && after != null && !after.ActiveSelf)
        {
            before?.SetActive(false);
            after.SetActive(true);
        }
        if (cam == null || focus == null) return;
        float a = (startAngle + sweep * Smooth(t)) * MathX.Deg2Rad;
        var centre = focus.Position;
        cam.Owner.Position = centre + new Vector3(MathF.Sin(a) * orbitRadius, orbitHeight, MathF.Cos(a) * orbitRadius);
        cam.LookAt(centre + new Vector3(0f, 1.8f, 0f));
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
