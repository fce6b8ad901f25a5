/*
 * Carries values between script text and typed members, in the invariant culture so that a script
 * reads the same on every machine. Format turns a value into text, and Matches starts from that
 * text before it tries looser comparisons. Parse, ParseNumber and ToNumber go the other way and
 * report unusable input as a ScriptFailure, which ScriptRunner prints as the failed step's
 * finding.
 */
using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Automation;

/// <summary>How script steps print values and turn words into values of a member's type.</summary>
public static class ValueText
{
    private static CultureInfo Inv => CultureInfo.InvariantCulture;

    /// <summary>
    /// The order of the arms decides: a Behaviour that is also an ITextSource prints its text, not
    /// its active state. Scene objects and other behaviours print as true or false, so a check can
    /// ask whether they are active.
    /// </summary>
    public static string Format(object? v) => v switch
    {
        null => "null",
        SceneObject o => o.ActiveInHierarchy && !o.IsDestroyed ? "true" : "false",
        ITextSource t => t.Text,
        bool b => b ? "true" : "false",
        float f => f.ToString("R", Inv),
        double d => d.ToString("R", Inv),
        IFormattable f => f.ToString(null, Inv),
        Behaviour b => b.IsActiveAndEnabled ? "true" : "false",
        _ => v.ToString() ?? "",
    };

    public static bool Matches(object? actual, string expected)
    {
        string text = Format(actual);
        if (text == expected) return true;
        if (actual is bool or SceneObject or Behaviour) return string.Equals(text, expected, StringComparison.OrdinalIgnoreCase);
        if (IsNumber(actual) && double.TryParse(expected, NumberStyles.Float, Inv, out var e))
        {
            double a = Convert.ToDouble(actual, Inv);
            // The tolerance is relative above 1 and fixed below it: expecting 2000 allows a
            // difference of 0.002, expecting 0.5 allows 0.000001.
            return a == e || Math.Abs(a - e) <= 1e-6 * Math.Max(1.0, Math.Abs(e));
        }
        return false;
    }

    public static bool IsNumber(object? v) => v is int or long or float or double or short or byte or uint or ulong or decimal;

    /// <summary>
    /// Text holding a number counts too, so a label showing 12 gives 12; the caller's description
    /// of the value opens the failure message.
    /// </summary>
    public static double ToNumber(object? v, string what)
    {
        if (IsNumber(v)) return Convert.ToDouble(v, Inv);
        if (v is string s && double.TryParse(s, NumberStyles.Float, Inv, out var d)) return d;
        throw new ScriptFailure($"{what} is not a number ({Format(v)})");
    }

    public static double ParseNumber(string word)
    {
        if (double.TryParse(word, NumberStyles.Float, Inv, out var d)) return d;
        throw new ScriptFailure($"'{word}' is not a number");
    }

    /// <summary>Converts a script word to <paramref name="type"/> (int, float, bool, enum by member name, string).</summary>
    public static object? Parse(string word, Type type)
    {
        // A nullable type is parsed as its underlying type, so the word null is no special case
        // and fails for int?.
        var t = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (t == typeof(string)) return word;
            if (t == typeof(bool))
            {
                if (bool.TryParse(word, out var b)) return b;
                if (word == "1") return true;
                if (word == "0") return false;
                // Caught below, so a bad bool gets the same message as a bad number.
                throw new FormatException();
            }
            if (t.IsEnum) return Enum.Parse(t, word, ignoreCase: false);
            if (t == typeof(int)) return int.Parse(word, NumberStyles.Integer, Inv);
            if (t == typeof(long)) return long.Parse(word, NumberStyles.Integer, Inv);
            if (t == typeof(float)) return float.Parse(word, NumberStyles.Float, Inv);
            if (t == typeof(double)) return double.Parse(word, NumberStyles.Float, Inv);
            if (t == typeof(object)) return word;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            throw new ScriptFailure($"'{word}' is not a {t.Name}");
        }
        // Reached only by types with no case above.
        throw new ScriptFailure($"cannot pass '{word}' as {t.Name}");
    }
}
