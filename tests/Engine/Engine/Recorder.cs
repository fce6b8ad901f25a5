/*
 * Turns engine callbacks into text that tests can compare as a list. The callbacks go through
 * Note, which appends to the Calls of TestWorld.Current, so a TestWorld must have been made on the
 * same thread first. Trigger and collision entries also carry the other collider's name.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Tests.Engine;

/// <summary>Writes every engine call it receives, as "label:Call", to the test's call log.</summary>
internal class Recorder : Behaviour, ITriggerEnterHandler, ITriggerExitHandler, ICollisionEnterHandler
{
    public string Label = "?";

    private void Note(string call) => TestWorld.Current!.Calls.Add($"{Label}:{call}");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void FixedUpdate() => Note("FixedUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    public void OnTriggerEnter(Collider other) => Note("TriggerEnter " + other.Name);

    public void OnTriggerExit(Collider other) => Note("TriggerExit " + other.Name);

    public void OnCollisionEnter(Collision collision) => Note("CollisionEnter " + collision.Collider.Name);

    /// <summary>
    /// The label is set after AddComponent returns, so a call made during the adding would be
    /// logged under "?". In a scene builder Awake comes after the build, when the label is in
    /// place.
    /// </summary>
    public static Recorder On(SceneObject o, string label)
    {
        var r = o.AddComponent<Recorder>();
        r.Label = label;
        return r;
    }
}
