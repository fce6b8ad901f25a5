using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>Scrolls a shared material's texture along its second axis (moving arrow markings); every user moves together.</summary>
public sealed class ArrowsOffset : Behaviour
{
    public float speed = 1f;
    public Material? sharedMat;
    public Vector2 offset;
    public string texID = "_MainTex";

    protected override void LateUpdate()
    {
        offset.Y += Time.Delta * (speed / -15f);
        if (sharedMat != null) sharedMat.TextureOffset = offset;
    }
}
