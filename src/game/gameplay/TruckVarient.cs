/*
 * Swaps a dirt material into slot 0 of the truck's body when enabled on level index 3 or 4, as
 * long as the key it checks is missing from Prefs.
 */
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Gameplay;

/// <summary>The second truck looks dirty on level indices 3 and 4 until its service has happened.</summary>
public sealed class TruckVarient : Platform.Engine.Behaviour
{
    [MustBeSet] public BodyRenderer? truckBody;
    public Material? dirtMat;
    public int lvlNo;

    protected override void OnEnable()
    {
        lvlNo = GameConstants.slctdLvl;
        if (!Prefs.HasKey(PrefsHandler.Howo371HP) && lvlNo is 3 or 4 && truckBody != null && dirtMat != null)
        {
            ChangeTexture(truckBody, 0, dirtMat);
        }
    }

    public void ChangeTexture(BodyRenderer mesh, int index, Material newMat)
    {
        var list = mesh.materials;
        // An index outside the list leaves the body as it was; otherwise the edited list is
        // assigned back to the renderer.
        if (index < 0 || index >= list.Length) return;
        list[index] = newMat;
        mesh.materials = list;
    }
}
