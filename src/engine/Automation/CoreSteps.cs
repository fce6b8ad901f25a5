/*
 * Registers script words with a ScriptRunner, each tied to a handler that takes its arguments from
 * a ScriptContext and acts on the preferences, the current world, the input or the host's frames.
 * A failed check throws ScriptFailure, and the steps that compare a value put the one actually
 * found in the message. Steps that load a scene, press a key or click also advance the host, so at
 * least one frame has run before the next step looks at the result. No state is kept here between
 * steps: it lives in Prefs, World.Current and the host.
 */
using System.Globalization;
using System.Text.Json;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Automation;

/// <summary>The steps every host understands: preferences, statics and fields, scenes, time, input, operations.</summary>
internal static class CoreSteps
{
    private static CultureInfo Inv => CultureInfo.InvariantCulture;

    /// <summary>
    /// Steps that set a static or a preference, or call an operation, advance no frame of their
    /// own; a script that needs the game to react follows them with frames or wait.
    /// </summary>
    public static void AddTo(ScriptRunner r)
    {
        r.AddStep("pref-set", PrefSet);
        r.AddStep("pref-expect", PrefExpect);
        r.AddStep("pref-expect-near", PrefExpectNear);
        r.AddStep("pref-expect-missing", PrefExpectMissing);
        r.AddStep("pref-dump", PrefDump);
        r.AddStep("static-set", c =>
        {
            c.Expect(2);
            c.Members.Write(c.Arg(0), c.Arg(1));
        });
        r.AddStep("expect", c =>
        {
            c.Expect(2);
            var v = c.Members.Read(c.Arg(0));
            if (!ValueText.Matches(v, c.Arg(1))) throw new ScriptFailure(ValueText.Format(v));
        });
        r.AddStep("expect-near", c =>
        {
            c.Expect(3);
            var v = c.Members.Read(c.Arg(0));
            double a = ValueText.ToNumber(v, c.Arg(0));
            // The tolerance is inclusive: a value of 10 against 10.5 with tolerance 0.5 passes,
            // since only a larger difference fails.
            if (Math.Abs(a - ValueText.ParseNumber(c.Arg(1))) > ValueText.ParseNumber(c.Arg(2))) throw new ScriptFailure(ValueText.Format(v));
        });
        r.AddStep("call", c =>
        {
            // The operation takes any number of words after its name, so only a minimum is checked
            // here; matching the count to an overload is left to Call.
            if (c.Args.Count < 1) throw new ScriptFailure("missing Class.Operation");
            c.Members.Call(c.Arg(0), c.Args.Skip(1).ToList());
        });
        r.AddStep("scene", c =>
        {
            c.Expect(1);
            // Asking first turns a mistyped name into a script failure that names it, before any
            // load is started.
            if (!World.Current.Scenes.Exists(c.Arg(0))) throw new ScriptFailure($"no scene named {c.Arg(0)}");
            World.Current.Scenes.Load(c.Arg(0));
            c.Host.Step();
        });
        r.AddStep("expect-scene", c =>
        {
            c.Expect(1);
            var name = World.Current.Scenes.Active.Name;
            if (name != c.Arg(0)) throw new ScriptFailure(name);
        });
        r.AddStep("wait", c =>
        {
            c.Expect(1);
            c.Host.Wait(ScriptRunner.Seconds(c.Arg(0)));
        });
        r.AddStep("frames", c =>
        {
            c.Expect(1);
            if (!int.TryParse(c.Arg(0), NumberStyles.Integer, Inv, out var n) || n < 0) throw new ScriptFailure($"'{c.Arg(0)}' is not a frame count");
            c.Host.Step(n);
        });
        r.AddStep("key-tap", c =>
        {
            c.Expect(1);
            var k = ParseKey(c.Arg(0));
            // Down for one frame and up for another, so a tap takes two frames and game code
            // polling once a frame meets both states.
            c.Host.Input.SetKey(k, true);
            c.Host.Step();
            c.Host.Input.SetKey(k, false);
            c.Host.Step();
        });
        r.AddStep("key-hold", c =>
        {
            c.Expect(2);
            var k = ParseKey(c.Arg(0));
            c.Host.Input.SetKey(k, true);
            c.Host.Wait(ScriptRunner.Seconds(c.Arg(1)));
            c.Host.Input.SetKey(k, false);
            c.Host.Step();
        });
        r.AddStep("click", Click);
    }

    private static Key ParseKey(string word)
    {
        // Enum.TryParse reads a bare digit as the underlying number of a key, so "5" must become
        // the name "Alpha5" before it gets there.
        if (word.Length == 1 && char.IsDigit(word[0])) word = "Alpha" + word;
        string alias = word.ToLowerInvariant() switch
        {
            "esc" or "back" => "Escape",
            "return" => "Enter",
            "leftarrow" => "Left",
            "rightarrow" => "Right",
            "uparrow" => "Up",
            "downarrow" => "Down",
            _ => word,
        };
        // Case is ignored here, so words without an alias need no lowering. None parses as a valid
        // name but is no key to press, hence the extra test.
        return Enum.TryParse<Key>(alias, ignoreCase: true, out var k) && k != Key.None
            ? k : throw new ScriptFailure($"unknown key '{word}'");
    }

    private static void Click(ScriptContext c)
    {
        c.Expect(1);
        var o = World.Current.Scenes.FindObject(c.Arg(0)) ?? throw new ScriptFailure($"no object {c.Arg(0)}");
        if (!o.ActiveInHierarchy) throw new ScriptFailure($"{c.Arg(0)} is inactive");
        var list = new List<IClickable>();
        o.GetComponents(list);
        if (list.Count == 0) throw new ScriptFailure($"{c.Arg(0)} is not clickable");
        if (!list[0].Interactable) throw new ScriptFailure($"{c.Arg(0)} is not interactable");
        // Only the first clickable component is tested and clicked, even when the object carries
        // several.
        list[0].Click();
        c.Host.Step();
    }

    private static void PrefSet(ScriptContext c)
    {
        c.Expect(3);
        string key = c.Arg(0), kind = c.Arg(1), value = c.Arg(2);
        switch (kind)
        {
            case "int":
                // Parse returns a boxed value of the type it is asked for, so the cast must name
                // that same type. The kind word is case-sensitive, and an unknown one fails before
                // anything is stored.
                Prefs.SetInt(key, (int)ValueText.Parse(value, typeof(int))!);
                break;
            case "float":
                Prefs.SetFloat(key, (float)ValueText.Parse(value, typeof(float))!);
                break;
            case "string":
                Prefs.SetString(key, value);
                break;
            default:
                throw new ScriptFailure($"type '{kind}' is not int, float or string");
        }
    }

    private static PrefEntry? Entry(string key)
    {
        // Scans a snapshot for an exact key rather than using a typed getter, so the caller gets
        // the stored value whatever its kind and can tell a missing key from a default.
        foreach (var e in Prefs.Store.Snapshot())
        {
            if (e.Key == key) return e;
        }
        return null;
    }

    private static void PrefExpect(ScriptContext c)
    {
        c.Expect(2);
        var e = Entry(c.Arg(0)) ?? throw new ScriptFailure("missing");
        if (!ValueText.Matches(e.Value, c.Arg(1))) throw new ScriptFailure(ValueText.Format(e.Value));
    }

    private static void PrefExpectNear(ScriptContext c)
    {
        c.Expect(3);
        var e = Entry(c.Arg(0)) ?? throw new ScriptFailure("missing");
        double v = ValueText.ToNumber(e.Value, c.Arg(0));
        if (Math.Abs(v - ValueText.ParseNumber(c.Arg(1))) > ValueText.ParseNumber(c.Arg(2))) throw new ScriptFailure(ValueText.Format(e.Value));
    }

    private static void PrefExpectMissing(ScriptContext c)
    {
        c.Expect(1);
        var e = Entry(c.Arg(0));
        // The first Value unwraps the nullable entry, the second is the preference stored in it.
        if (e != null) throw new ScriptFailure(ValueText.Format(e.Value.Value));
    }

    private static void PrefDump(ScriptContext c)
    {
        c.Expect(1);
        // Ordinal sorting makes the dump's order independent of the store's order and of the
        // machine's culture, so two dumps can be compared as text.
        var dict = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var e in Prefs.Store.Snapshot())
        {
            dict[e.Key] = new Dictionary<string, object>
            {
                ["type"] = e.Kind.ToString().ToLowerInvariant(),
                ["value"] = e.Value,
            };
        }
        // The full path is needed first: a bare "prefs.json" has an empty directory part, which
        // CreateDirectory rejects.
        var path = Path.GetFullPath(c.Arg(0));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(dict, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }
}
