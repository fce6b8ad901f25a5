/*
 * Walks every shape visual below the object, inactive ones too, and gathers distinct materials in
 * listMat, so a material shared by several visuals is logged, counted or converted once. Both
 * methods refill that list; neither needs the other to run first.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>A designer's tool: lists the materials below its object, or moves those on one shader to another.</summary>
public sealed class ChangeShader : Behaviour
{
    public string fromShader = "Standard";
    public string toShader = "Mobile/Diffuse";
    public List<Material> listMat = [];

    public void GetShadersName()
    {
        listMat.Clear();
        foreach (var v in MaterialWalk.Visuals(Owner, includeInactive: true))
        {
            var m = v.Material;
            if (listMat.Contains(m)) continue;
            listMat.Add(m);
            Log.Info($"{m.Shader} ({m.Name})");
        }
        Log.Info(listMat.Count + " Materials Found!");
    }

    public void ConvertShader()
    {
        // Resolved before listMat is cleared: an unknown name ends here with the materials and the
        // previous list untouched.
        var shader = ShaderLibrary.Find(toShader);
        if (shader == null)
        {
            Log.Error("~Shader Not Found : " + toShader);
            return;
        }
        listMat.Clear();
        foreach (var v in MaterialWalk.Visuals(Owner, includeInactive: true))
        {
            var m = v.Material;
            // Materials already on toShader or any third shader stay out.
            if (!listMat.Contains(m) && m.Shader == fromShader) listMat.Add(m);
        }
        foreach (var m in listMat) m.Shader = shader;
        Log.Info(listMat.Count + " Materials Converted Into : " + toShader);
    }
}
