/*
 * Gives typed access to the action map called Debug. The constructor of UserInput calls
 * FindDebugActions, which looks up the map and its six actions by name and keeps them in fields;
 * the Debug property hands out a small struct that reads those fields. Callers can read single
 * actions from the struct or give SetCallbacks a listener, which ReplaceCallbacks then wires to
 * the map.
 */
namespace Velquarin.Quovia;

public sealed partial class UserInput
{
    ActionMap m_Debug = null!;
    /// <summary>
    /// Kept here and not in DebugActions, because each read of Debug makes a new struct and the
    /// next SetCallbacks must still know whom to detach.
    /// </summary>
    IDebugActions? m_DebugActionsCallbackInterface;
    ControlAction m_Debug_WatchCutscene = null!;
    ControlAction m_Debug_JoinAll = null!;
    ControlAction m_Debug_LevelProgress = null!;
    ControlAction m_Debug_SwitchQuality = null!;
    ControlAction m_Debug_Enter = null!;
    ControlAction m_Debug_Escape = null!;

    public interface IDebugActions
    {
        void OnWatchCutscene(ControlAction context);
        void OnJoinAll(ControlAction context);
        void OnLevelProgress(ControlAction context);
        void OnSwitchQuality(ControlAction context);
        void OnEnter(ControlAction context);
        void OnEscape(ControlAction context);
    }

    public DebugActions Debug => new(this);

    void FindDebugActions()
    {
        m_Debug = asset["Debug"];
        m_Debug_WatchCutscene = m_Debug["WatchCutscene"];
        m_Debug_JoinAll = m_Debug["JoinAll"];
        m_Debug_LevelProgress = m_Debug["LevelProgress"];
        m_Debug_SwitchQuality = m_Debug["SwitchQuality"];
        m_Debug_Enter = m_Debug["Enter"];
        m_Debug_Escape = m_Debug["Escape"];
    }

    /// <summary>The actions for developers.</summary>
    public readonly struct DebugActions(UserInput m_Wrapper)
    {
        public ControlAction WatchCutscene => m_Wrapper.m_Debug_WatchCutscene;
        public ControlAction JoinAll => m_Wrapper.m_Debug_JoinAll;
        public ControlAction LevelProgress => m_Wrapper.m_Debug_LevelProgress;
        public ControlAction SwitchQuality => m_Wrapper.m_Debug_SwitchQuality;
        public ControlAction Enter => m_Wrapper.m_Debug_Enter;
        public ControlAction Escape => m_Wrapper.m_Debug_Escape;

        public bool enabled => Get().enabled;

        public static implicit operator ActionMap(DebugActions actions) => actions.Get();

        public ActionMap Get() => m_Wrapper.m_Debug;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>
        /// Handlers meet actions by position, so the list has to follow the map's order: the third
        /// action reports to OnLevelProgress. Null only detaches the present listener.
        /// </summary>
        public void SetCallbacks(IDebugActions? instance) =>
            ReplaceCallbacks(Get(), ref m_Wrapper.m_DebugActionsCallbackInterface, instance, static to =>
            [
                to.OnWatchCutscene, to.OnJoinAll, to.OnLevelProgress, to.OnSwitchQuality, to.OnEnter, to.OnEscape,
            ]);
    }
}
