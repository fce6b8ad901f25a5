using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// Which folders (namespaces) of one assembly use which others, and the groups of folders that use each
/// other round in a cycle.
/// </summary>
internal sealed class FolderGraph
{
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
                targets.TryAdd(to, $"{Outer(type).Name} uses {Outer(used).Name}");
            }
        }
    }

    public IEnumerable<string> Folders => edges.Keys.Concat(edges.Values.SelectMany(e => e.Keys)).Distinct();

    public IReadOnlyDictionary<string, string> Uses(string folder) =>
        edges.TryGetValue(folder, out var e) ? e : new Dictionary<string, string>();

    /// <summary>Every cycle group (strongly connected folders, more than one), each line naming one use per edge.</summary>
    public List<string> Cycles()
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var onStack = new HashSet<string>();
        var groups = new List<List<string>>();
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
        return groups.Select(g =>
        {
            var inGroup = g.ToHashSet();
            var uses = g.Order().SelectMany(f => Uses(f).Where(u => inGroup.Contains(u.Key)).Select(u => $"{f} → {u.Key} ({u.Value})"));
            return string.Join("; ", uses);
        }).ToList();
    }

    private static Type Outer(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    private static string Folder(Type t) => Outer(t).Namespace ?? "";

    internal static bool IsGenerated(Type t) => t.IsDefined(typeof(CompilerGeneratedAttribute), false);
}
