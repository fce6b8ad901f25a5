namespace Quillmoor.Platform.Engine;

/// <summary>A list that belongs to one run: <c>World.Current.State&lt;RunList&lt;T&gt;&gt;()</c> (live components of a kind, for instance).</summary>
public sealed class RunList<T> : List<T>;
