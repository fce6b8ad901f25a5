using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The minimap's route line from the truck to its current destination: ten times a second (game time) the
/// agent riding under the truck plans to the destination and its corners become the line, which always
/// starts at the truck. Off the road network, or with no way there, the line keeps its last shape.
/// </summary>
public sealed class DrawPath : Behaviour
{
    /// <summary>Beyond this distance from the truck the agent's route gets the truck's position put in front.</summary>
    public const float NearTruck = 3f;

    public SceneObject? m_Player;
    public SceneObject? m_vehicle;
    public SceneObject? m_Destination;
    public NavAgent? m_Agent;
    public LineVisual? m_LineRenderer;
    public float refreshRate = 0.1f;
    public float timer;
    public bool CanWork;

    /// <summary>Refreshes so far (a new route written into the line).</summary>
    public int Refreshes { get; private set; }

    protected override void Start() => m_LineRenderer ??= GetComponent<LineVisual>();

    /// <summary>Follows a new destination; the agent of <paramref name="player"/> is taken when none is known yet.</summary>
    public void CreatePath(SceneObject? player, SceneObject? target, SceneObject? vehicle)
    {
        m_Player = player;
        m_Destination = target;
        m_vehicle = vehicle;
        if ((m_Agent == null || m_Agent.IsDestroyed) && player != null) m_Agent = player.GetComponent<NavAgent>();
        CanWork = player != null && target != null;
    }

    protected override void LateUpdate()
    {
        if (!CanWork || m_Destination == null) return;
        timer += Time.Delta;
        if (timer > refreshRate)
        {
            DrawPathLine(m_Destination.Position);
            timer = 0f;
        }
    }

    public void DrawPathLine(Vector3 target)
    {
        var agent = m_Agent;
        var line = m_LineRenderer;
        if (agent == null || agent.IsDestroyed || !agent.IsActiveAndEnabled || !agent.IsOnNavMesh || line == null) return;
        agent.SetDestination(target);
        var corners = agent.Path.corners;
        if (corners.Count == 0) return;
        var points = line.Points;
        points.Clear();
        if (m_vehicle != null && Vector3.Distance(agent.Owner.Position, m_vehicle.Position) > NearTruck) points.Add(m_vehicle.Position);
        for (int i = 0; i < corners.Count; i++) points.Add(corners[i]);
        Refreshes++;
    }
}
