/*
 * Rejects a truck list at the first broken rule by throwing a ContentException, which carries the
 * zero-based index when one record is at fault. Check tests the count and the rules that depend on
 * a truck's position or on the other trucks. Fault tests one record by itself and hands back a
 * message, empty when the record passes. IsColour turns the colour parser's exception into a yes
 * or no for Fault.
 */
using System.Globalization;

namespace Quillmoor.Game.Content.Levels;

/// <summary>What the truck file must satisfy: the two story trucks, then five to seven garage trucks.</summary>
internal static class TruckRules
{
    public static void Check(List<TruckRecord> trucks, string file)
    {
        if (trucks.Count is < 7 or > 9) throw new ContentException(file, "(file)", $"holds {trucks.Count} trucks, not 7 to 9 (the two story trucks and 5 to 7 garage trucks)");
        // Names compare by exact character codes, so two that differ only in case count as
        // different.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < trucks.Count; i++)
        {
            // The first message wins: the later tests run only while fault is empty, so a record
            // that Fault rejects never enters the name set.
            string fault = Fault(trucks[i]);
            if (fault.Length == 0 && !names.Add(trucks[i].name)) fault = $"name \"{trucks[i].name}\" is used twice";
            if (fault.Length == 0 && i == 0 && (!trucks[i].unlock || trucks[i].price != 0)) fault = "the starter truck must be free and unlocked";
            if (fault.Length > 0) throw new ContentException(file, "truck " + i.ToString(CultureInfo.InvariantCulture), fault);
        }
    }

    private static string Fault(TruckRecord t)
    {
        if (string.IsNullOrWhiteSpace(t.name)) return "name is empty";
        if (t.price < 0) return $"price {t.price} is negative";
        var d = t.drive;
        if (d.mass <= 0f || d.maxPower <= 0f || d.maxSpeed <= 0f) return "drive needs a positive mass, maxPower and maxSpeed";
        // Both ends are allowed: with a capacity of 50, amounts of 0 and 50 pass and 50.5 does
        // not.
        if (d.fuelCapacity <= 0f || d.fuelAmount < 0f || d.fuelAmount > d.fuelCapacity) return "drive fuelAmount must lie within 0 and fuelCapacity";
        if (d.fuelEfficiency is < 0f or > 1f) return "drive fuelEfficiency must lie within 0 and 1";
        if (t.colliderSize.Length != 3 || t.colliderSize.Any(v => v <= 0f)) return "colliderSize needs three positive numbers";
        if (t.colliderOffset.Length != 3) return "colliderOffset needs three numbers";
        var l = t.look;
        if (l.cab is not ("flat" or "long")) return $"look.cab \"{l.cab}\" is neither \"flat\" nor \"long\"";
        if (l.bumper is not ("chrome" or "black" or "bar")) return $"look.bumper \"{l.bumper}\" is not chrome, black or bar";
        if (l.lights is not ("round" or "square" or "bar")) return $"look.lights \"{l.lights}\" is not round, square or bar";
        if (l.stacks is < 0 or > 2) return $"look.stacks {l.stacks} is outside 0 to 2";
        if (!IsColour(l.paint) || !IsColour(l.trim)) return "look.paint and look.trim must be colours such as #3a7bd5";
        return "";
    }

    private static bool IsColour(string s)
    {
        // Only the parse's success matters, so its result is dropped. An exception other than
        // FormatException passes through to Check's caller.
        try
        {
            Platform.Rendering.Colours.Hex(s);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
