/*
 * Gives the game one shared set of audio clips through static properties. Reading any property
 * creates the private Bank through the Lazy, which builds all the clips together; later reads
 * return the same instances. A clip holds a callback into Synth rather than samples, so creating
 * the Bank does not itself run the synthesis. A new sound needs both a Bank field and a property
 * that forwards to it.
 */
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Content;

/// <summary>The game's sound assets. Made once per process; their samples are synthesised when a device asks.</summary>
[ProcessWide]
public static class GameClips
{
    /// <summary>
    /// Lazy's default mode lets one thread build the Bank while others wait, so racing first reads
    /// still share one set.
    /// </summary>
    private static readonly Lazy<Bank> bank = new(() => new Bank());

    public static AudioClip Click => bank.Value.Click;
    public static AudioClip Fail => bank.Value.Fail;
    public static AudioClip Complete => bank.Value.Complete;
    public static AudioClip CheckPoint => bank.Value.CheckPoint;
    public static AudioClip PetrolFilling => bank.Value.PetrolFilling;
    public static AudioClip FuelComplete => bank.Value.FuelComplete;
    public static AudioClip Typing => bank.Value.Typing;
    public static AudioClip Coins => bank.Value.Coins;
    public static AudioClip MenuMusic => bank.Value.MenuMusic;
    public static AudioClip DrivingMusic => bank.Value.DrivingMusic;

    /// <summary>The truck's engine, looping; its source's pitch sets the revs.</summary>
    public static AudioClip Engine => bank.Value.Engine;
    public static AudioClip Rain => bank.Value.Rain;
    public static AudioClip Wind => bank.Value.Wind;

    private sealed class Bank
    {
        public readonly AudioClip Click = new("Click", 0.08f, () => Synth.Click());
        public readonly AudioClip Fail = new("Fail", 0.9f, () => Synth.Fail());
        public readonly AudioClip Complete = new("Complete", 1.2f, () => Synth.Complete());
        public readonly AudioClip CheckPoint = new("CheckPoint", 0.35f, () => Synth.CheckPoint());
        /// <summary>
        /// The length appears twice, once for the clip and once for Synth; change both together,
        /// here and in the other clips that pass one.
        /// </summary>
        public readonly AudioClip PetrolFilling = new("PetrolFilling", 7.5f, () => Synth.PetrolFilling(7.5f));
        public readonly AudioClip FuelComplete = new("FuelComplete", 0.5f, () => Synth.FuelComplete());
        public readonly AudioClip Typing = new("Typing", 0.04f, () => Synth.Typing());
        /// <summary>
        /// The clip's own name differs from the property, which matters to code that goes by clip
        /// name.
        /// </summary>
        public readonly AudioClip Coins = new("coinsColl", 0.7f, () => Synth.Coins());
        public readonly AudioClip MenuMusic = new("MenuMusic", 16f, () => Synth.MenuMusic(16f));
        public readonly AudioClip DrivingMusic = new("DrivingMusic", 16f, () => Synth.DrivingMusic(16f));
        /// <summary>
        /// The Synth being set is a member of the clip, while the one in the callback is the class
        /// that makes the samples.
        /// </summary>
        public readonly AudioClip Engine = new("Engine", 2f, () => Synth.Engine(2f)) { Synth = "engine" };
        public readonly AudioClip Rain = new("Rain", 4f, () => Synth.Rain(4f));
        public readonly AudioClip Wind = new("Wind", 6f, () => Synth.Wind(6f));
    }
}
