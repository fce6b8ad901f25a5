using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>The truck's own sounds, made once per process; samples are made when a device asks.</summary>
[ProcessWide]
public static class VehicleClips
{
    private static readonly Lazy<Bank> bank = new(() => new Bank());

    /// <summary>The running engine, looping; the backend makes its sound and the source's pitch sets the revs.</summary>
    public static AudioClip Engine => bank.Value.Engine;
    public static AudioClip EngineStart => bank.Value.EngineStart;
    public static AudioClip EngineFan => bank.Value.EngineFan;
    public static AudioClip GearShift => bank.Value.GearShift;
    public static AudioClip BrakeHiss => bank.Value.BrakeHiss;
    public static AudioClip Blinker => bank.Value.Blinker;
    public static AudioClip ReverseBeep => bank.Value.ReverseBeep;

    private sealed class Bank
    {
        public readonly AudioClip Engine = new("Engine", 2f) { Synth = "engine" };
        public readonly AudioClip EngineStart = new("EngineStart", 0.9f, () => VehicleSynth.Starter(0.9f));
        public readonly AudioClip EngineFan = new("EngineFan", 2f, () => VehicleSynth.Noise(2f, 0.5f, 0.9f));
        public readonly AudioClip GearShift = new("GearShift", 0.35f, () => VehicleSynth.GearClunk(0.35f));
        public readonly AudioClip BrakeHiss = new("BrakeHiss", 0.9f, () => VehicleSynth.AirRelease(0.9f));
        public readonly AudioClip Blinker = new("Blinker", 0.05f, () => VehicleSynth.Tick(0.05f));
        public readonly AudioClip ReverseBeep = new("ReverseBeep", 1f, () => VehicleSynth.Beep(1f, 1000f));
    }
}
