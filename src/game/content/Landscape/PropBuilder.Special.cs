/*
 * Builds the props that need their own arrangement of pieces, reached from the default case of
 * Build. Special places boxes relative to the prop's origin, at ground level in the middle of its
 * footprint, and hands fences and trees to their own methods. Tree is also open to other classes,
 * so it takes its parent, palette and position as arguments.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

internal sealed partial class PropBuilder
{
    /// <summary>The props made of several pieces: canopy, crane, fence, tree and lamp.</summary>
    private void Special(SceneObject o, Material m, PlaceProp p)
    {
        // A kind without a case here adds no visuals, so a new kind in PropKinds needs a case here
        // or in Build.
        switch (p.Kind)
        {
            case "canopy":
                Box(o, m, p.Height - 0.9f, p.Width, 0.9f, p.Depth);
                // A lighter panel directly beneath the roof, from 1.05 m to 0.9 m below the top
                // and 0.2 m in from each edge.
                Box(o, palette.Of("#f5f5f5"), p.Height - 1.05f, p.Width - 0.4f, 0.15f, p.Depth - 0.4f);
                foreach (float x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
                {
                    foreach (float z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
                    {
                        Box(o, palette.Concrete, 0f, 0.6f, p.Height - 0.9f, 0.6f, x * p.Width, z * p.Depth);
                        // Pillars get their own solid boxes whatever the prop's Solid says. A
                        // canopy is not solid by default, so trucks can drive under it yet still
                        // hit the pillars.
                        LandscapeBuilder.Solid(o, "Pillar", new Vector3(x * p.Width, p.Height * 0.5f, z * p.Depth), new Vector3(0.6f, p.Height, 0.6f));
                    }
                }
                break;
            case "crane":
                foreach (float x in (ReadOnlySpan<float>)[-0.5f, 0.5f]) Box(o, m, 0f, 1f, p.Height, 1f, x * p.Width);
                Box(o, m, p.Height * 0.72f, p.Width + 1f, 1.4f, 1.2f);
                // The boom reaches further forward than back: with a depth of 10 it is 32 m long,
                // centred at z = 6, and runs from -10 to 22.
                Box(o, m, p.Height, 1.4f, 1.4f, p.Depth * 3.2f, 0f, p.Depth * 0.6f);
                Box(o, palette.Of("#3b4752"), p.Height - 3f, 3f, 3f, 3f, 0f, 0f);
                break;
            case "fence":
                Fence(o, m, p);
                break;
            case "tree":
                // The style comes from the position, so a tree looks the same at each build. At X
                // = 2, Z = 1 the sum is 27, and 27 % 4 = 3 gives a round crown. The absolute value
                // keeps the style from going negative.
                Tree(o, palette, Vector3.Zero, p.Height, (int)(MathF.Abs(p.X * 7f + p.Z * 13f)) % 4);
                break;
            case "lamp":
                Box(o, palette.Steel, 0f, 0.25f, p.Height, 0.25f);
                // The arm runs from z = -0.1 to 1.5, and the glowing piece hangs under its outer
                // end, from 0.9 to 1.5.
                Box(o, palette.Steel, p.Height - 0.2f, 0.25f, 0.2f, 1.6f, 0f, 0.7f);
                Box(o, palette.Glow, p.Height - 0.35f, 0.4f, 0.15f, 0.6f, 0f, 1.2f);
                break;
        }
    }

    /// <summary>A rail fence round a rectangle: two rails per side and posts at the corners.</summary>
    private static void Fence(SceneObject o, Material m, PlaceProp p)
    {
        float hw = p.Width * 0.5f, hd = p.Depth * 0.5f;
        foreach (float y in (ReadOnlySpan<float>)[p.Height * 0.45f, p.Height * 0.9f])
        {
            Box(o, m, y, p.Width, 0.12f, 0.12f, 0f, hd);
            Box(o, m, y, p.Width, 0.12f, 0.12f, 0f, -hd);
            Box(o, m, y, 0.12f, 0.12f, p.Depth, hw, 0f);
            Box(o, m, y, 0.12f, 0.12f, p.Depth, -hw, 0f);
        }
        foreach (float x in (ReadOnlySpan<float>)[-hw, hw])
        {
            foreach (float z in (ReadOnlySpan<float>)[-hd, hd]) Box(o, m, 0f, 0.25f, p.Height, 0.25f, x, z);
        }
    }

    /// <summary>A low-poly tree at <paramref name="at"/>: a trunk and either two cones (a fir) or a round crown, by <paramref name="style"/>.</summary>
    internal static void Tree(SceneObject parent, LandscapePalette palette, Vector3 at, float h, int style)
    {
        // A style of 0 or more is required, as a negative remainder would index before the array.
        var leaves = palette.Leaves[style % palette.Leaves.Length];
        LandscapeBuilder.Part(parent, "Trunk", PrimitiveShape.Cylinder, palette.Bark, at + new Vector3(0f, h * 0.18f, 0f), new Vector3(h * 0.08f, h * 0.36f, h * 0.08f));
        if (style % 2 == 0)
        {
            // The cones overlap: the lower spans 0.2 to 0.8 of the height and the upper 0.6 to 1.
            // The round crown below spans 0.35 to 0.85, so such a tree ends short of its nominal
            // height.
            LandscapeBuilder.Part(parent, "Crown", PrimitiveShape.Cone, leaves, at + new Vector3(0f, h * 0.5f, 0f), new Vector3(h * 0.5f, h * 0.6f, h * 0.5f));
            LandscapeBuilder.Part(parent, "Top", PrimitiveShape.Cone, leaves, at + new Vector3(0f, h * 0.8f, 0f), new Vector3(h * 0.34f, h * 0.4f, h * 0.34f));
        }
        else
        {
            LandscapeBuilder.Part(parent, "Crown", PrimitiveShape.Sphere, leaves, at + new Vector3(0f, h * 0.6f, 0f), new Vector3(h * 0.55f, h * 0.5f, h * 0.55f));
        }
    }
}
