using BenchmarkDotNet.Attributes;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Bench.Engine;

/// <summary>
/// The engine's per-frame cost with 1,000 active components, each with an update and a late update.
/// Divide the mean by <see cref="Components"/> for nanoseconds per component per frame; the allocation
/// column is bytes per frame (goal: 0 in steady state).
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    public const int Components = 1000;

    private GameHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HostOptions
        {
            RegisterScenes = s => s.Register("Bench", _ =>
            {
                for (int i = 0; i < Components; i++)
                {
                    var o = new SceneObject("o" + i);
                    o.AddComponent<Spinner>();
                }
            }),
        });
        host.World.Scenes.Load("Bench");
        host.Step(120);
    }

    [Benchmark(Description = "frame with 1,000 components")]
    public void Frame() => host.Step();

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private sealed class Spinner : Behaviour
    {
        private float angle;

        protected override void Update()
        {
            angle += 90f * Time.Delta;
            if (angle > 360f) angle -= 360f;
        }

        protected override void LateUpdate() => Owner.LocalRotation = MathX.FromEuler(0f, angle, 0f);
    }
}
