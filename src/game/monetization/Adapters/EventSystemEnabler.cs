using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Monetization.Adapters;

/// <summary>
/// Carries an event system into a scene that may already have one: when enabled, its own event system
/// (and input module) runs only if no other event system is current, so two never run at once.
/// </summary>
public sealed class EventSystemEnabler : Behaviour
{
    public UiEventSystem? m_EventSystem;
    public Behaviour? m_InputModule;

    protected override void OnEnable()
    {
        // Our own system, enabled a moment ago, would count as the current one: look past it.
        SetOwn(false);
        bool none = UiEventSystem.Current == null;
        SetOwn(none);
    }

    private void SetOwn(bool value)
    {
        if (m_InputModule != null) m_InputModule.Enabled = value;
        if (m_EventSystem != null) m_EventSystem.Enabled = value;
    }
}
