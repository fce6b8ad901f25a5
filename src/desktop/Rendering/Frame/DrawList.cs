using Quillmoor.Desktop.Rendering.Shading;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>
/// Everything one frame draws, as plain arrays: the instances of every view (and of the shadow pass) in one
/// buffer, their groups, the views in drawing order, the line and rain vertices, and the frame's light. Built
/// without touching the GPU, then played; the arrays grow to the scene's size and are reused.
/// </summary>
internal sealed class DrawList
{
    public Instance[] Instances = new Instance[1024];
    public int InstanceCount;
    public DrawGroup[] Groups = new DrawGroup[128];
    public int GroupCount;
    public DrawView[] Views = new DrawView[8];
    public int ViewCount;
    public ColouredVertex[] Lines = new ColouredVertex[256];
    public int LineCount;
    public ColouredVertex[] Rain = new ColouredVertex[256];
    public int RainCount;
    public ShadowPass Shadow;
    public Atmosphere Light;
    /// <summary>Whether any view draws to the screen; if none, the screen clears to the sky.</summary>
    public bool ScreenDrawn;

    public void Clear()
    {
        InstanceCount = 0;
        GroupCount = 0;
        ViewCount = 0;
        LineCount = 0;
        RainCount = 0;
        Shadow = default;
        ScreenDrawn = false;
    }

    public ref Instance AddInstance()
    {
        if (InstanceCount == Instances.Length) Array.Resize(ref Instances, Instances.Length * 2);
        return ref Instances[InstanceCount++];
    }

    public ref DrawGroup AddGroup()
    {
        if (GroupCount == Groups.Length) Array.Resize(ref Groups, Groups.Length * 2);
        return ref Groups[GroupCount++];
    }

    public ref DrawView AddView()
    {
        if (ViewCount == Views.Length) Array.Resize(ref Views, Views.Length * 2);
        return ref Views[ViewCount++];
    }

    public void AddLine(in ColouredVertex v)
    {
        if (LineCount == Lines.Length) Array.Resize(ref Lines, Lines.Length * 2);
        Lines[LineCount++] = v;
    }

    public void AddRain(in ColouredVertex v)
    {
        if (RainCount == Rain.Length) Array.Resize(ref Rain, Rain.Length * 2);
        Rain[RainCount++] = v;
    }

    /// <summary>Meshes drawn (instances over every view and the shadow pass) and draw calls made for them.</summary>
    public (int Instances, int Calls) Totals() => (InstanceCount, GroupCount);
}
