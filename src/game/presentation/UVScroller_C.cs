using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>Scrolls the texture of this visual's own copy of its material, from the time since start (not accumulated).</summary>
public sealed class UVScroller_C : Behaviour
{
    public float scrollSpeed = 1f;
    public float MainoffsetX;
    public float MainoffsetY;
    public bool UseCustomTex;
    public string CustomTexName = "";

    private Material? own;

    protected override void Start()
    {
        var v = GetComponent<ShapeVisual>();
        if (v == null) return;
        own = v.Material.Copy(v.Material.Name + " (scrolling)");
        v.Material = own;
    }

    protected override void Update()
    {
        if (own == null) return;
        // The main texture, or the one named when a custom texture is asked for.
        string name = UseCustomTex && CustomTexName.Length > 0 ? CustomTexName : Material.MainTexture;
        own.SetTextureOffset(name, new Vector2(MainoffsetX, MainoffsetY) * Time.GameTime * scrollSpeed);
    }
}
