/*
 * Builds a directed graph of namespaces from the type references inside one assembly and finds
 * where it runs in circles. The constructor fills the edges once, and everything else only reads
 * them. Groups finds the folders that reach each other, and CycleEdges turns these groups into the
 * uses that FolderCycleTests reports. FolderOrder.Breaches instead walks Folders and Uses
 * directly.
 */
using System.Reflection;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// Which folders (namespaces) of one assembly use which others, and the groups of folders that use each
/// other round in a cycle.
/// </summary>
internal sealed class FolderGraph
{
    /// <summary>
    /// Using folder, then used folder, then one example text for that pair.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> edges = [];

    public FolderGraph(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            string from = Folder(type);
            foreach (var used in TypeReferences.Of(type))
            {
                if (used.Assembly != assembly) continue;
                string to = Folder(used);
                if (to == from) continue;
                var targets = edges.TryGetValue(from, out var e) ? e : edges[from] = [];
                // TryAdd keeps the first example found for a pair and ignores later ones.
                targets.TryAdd(to, $"{Outer(type).Name} uses {Outer(used).Name}");
            }
        }
    }

    /// <summary>
    /// Includes folders that are only used; a folder with no use in either direction does not
    /// appear.
    /// </summary>
    public IEnumerable<string> Folders => edges.Keys.Concat(edges.Values.SelectMany(e => e.Keys)).Distinct();

    public IReadOnlyDictionary<string, string> Uses(string folder) =>
        edges.TryGetValue(folder, out var e) ? e : new Dictionary<string, string>();

    /// <summary>Every use between two folders that lie on a cycle together, with one example of it.</summary>
    public List<(string From, string To, string Example)> CycleEdges()
    {
        var found = new List<(string, string, string)>();
        foreach (var group in Groups())
        {
            var inGroup = group.ToHashSet();
            // Folders and their uses are sorted so that the report does not depend on the order in
            // which types were read.
            foreach (var f in group.Order())
            {
                foreach (var (to, example) in Uses(f).OrderBy(u => u.Key))
                {
                    if (inGroup.Contains(to)) found.Add((f, to, example));
                }
            }
        }
        return found;
    }

    /// <summary>The strongly connected groups of more than one folder (Tarjan).</summary>
    private List<List<string>> Groups()
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var onStack = new HashSet<string>();
        var groups = new List<List<string>>();
        // low[v] is the smallest index known to be reachable from v among folders still on the
        // stack. With A → B, B → A and B → C, A gets 0 and B gets 1; C leaves alone as a group of
        // one, B's low drops to 0 through A, and A then pops both as one group.
        void Visit(string v)
        {
            index[v] = low[v] = index.Count;
            stack.Push(v);
            onStack.Add(v);
            foreach (var w in Uses(v).Keys)
            {
                if (!index.ContainsKey(w))
                {
                    Visit(w);
                    low[v] = Math.Min(low[v], low[w]);
                }
                else if (onStack.Contains(w)) low[v] = Math.Min(low[v], index[w]);
            }
            // Only the first visited folder of a group keeps low equal to its index; the others
            // stay on the stack until it pops them.
            if (low[v] != index[v]) return;
            var group = new List<string>();
            string x;
            do
            {
                x = stack.Pop();
                onStack.Remove(x);
                group.Add(x);
            }
            while (x != v);
            if (group.Count > 1) groups.Add(group);
        }
        foreach (var f in Folders.Order()) if (!index.ContainsKey(f)) Visit(f);
        return groups;
    }

    /// <summary>
    /// Climbs from a nested type to its outermost one, so nested types count under the name a
    /// reader can find.
    /// </summary>
    private static Type Outer(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    private static string Folder(Type t) => Outer(t).Namespace ?? "";
}
