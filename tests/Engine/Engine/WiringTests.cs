/*
 * Checks that Wiring.Unset reports MustBeSet fields by scene, object path, type and member.
 */
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tests.Engine;

public class WiringTests
{
    private sealed class Gauge : Behaviour
    {
        [MustBeSet] public SceneObject? needle;
        [MustBeSet] public Gauge[] linked = [];
        /// <summary>
        /// Carries no mark, so its null must not be reported.
        /// </summary>
        public SceneObject? optional = null;
    }

    [Fact]
    public void NamesEveryMarkedReferenceLeftUnsetOrDestroyed()
    {
        using var w = new TestWorld(("Dash", _ => { }));
        w.Load("Dash");
        var panel = new SceneObject("Panel");
        var gauge = new SceneObject("Fuel", panel).AddComponent<Gauge>();
        var needle = new SceneObject("Needle");
        gauge.needle = needle;
        gauge.linked = [gauge];
        Assert.Empty(Wiring.Unset(w.World.Scenes.Active));

        // An empty array counts as unset, and so does the reference to a destroyed object,
        // although the field was never cleared.
        gauge.linked = [];
        Objects.Destroy(needle);
        w.Step();
        Assert.Equal(
            ["Dash: Panel/Fuel: Gauge.needle is not set", "Dash: Panel/Fuel: Gauge.linked is not set"],
            Wiring.Unset(w.World.Scenes.Active).Select(u => u.ToString()));
    }
}
