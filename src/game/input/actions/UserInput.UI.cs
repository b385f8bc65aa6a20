/*
 * Gives typed access to the action map called UI, through which menus are steered by navigation,
 * pointer or tracked device. FindUIActions is the first of the four lookups in the constructor of
 * UserInput and stores the map with its fourteen actions. UIActions is a view on those fields that
 * can enable or disable the map by itself, hand out single actions, or attach one IUIActions
 * listener.
 */
namespace Velquarin.Quovia;

public sealed partial class UserInput
{
    ActionMap m_UI = null!;
    /// <summary>
    /// Must change only through ReplaceCallbacks. If it were cleared elsewhere, the old listener's
    /// handlers would stay on the events, as nothing would remember to remove them.
    /// </summary>
    IUIActions? m_UIActionsCallbackInterface;
    ControlAction m_UI_Navigate = null!;
    ControlAction m_UI_Submit = null!;
    ControlAction m_UI_Cancel = null!;
    ControlAction m_UI_Point = null!;
    ControlAction m_UI_Click = null!;
    ControlAction m_UI_ScrollWheel = null!;
    ControlAction m_UI_MiddleClick = null!;
    ControlAction m_UI_RightClick = null!;
    ControlAction m_UI_TrackedDevicePosition = null!;
    ControlAction m_UI_TrackedDeviceOrientation = null!;
    ControlAction m_UI_Toggle = null!;
    ControlAction m_UI_Replay = null!;
    /// <summary>
    /// Not the Move of the Gameplay map: names are looked up within a map, so the two are separate
    /// actions.
    /// </summary>
    ControlAction m_UI_Move = null!;
    ControlAction m_UI_Ok = null!;

    /// <summary>
    /// The methods stand in the order in which SetCallbacks lists them, which makes the two easy to
    /// compare when an action is added.
    /// </summary>
    public interface IUIActions
    {
        void OnNavigate(ControlAction context);
        void OnSubmit(ControlAction context);
        void OnCancel(ControlAction context);
        void OnPoint(ControlAction context);
        void OnClick(ControlAction context);
        void OnScrollWheel(ControlAction context);
        void OnMiddleClick(ControlAction context);
        void OnRightClick(ControlAction context);
        void OnTrackedDevicePosition(ControlAction context);
        void OnTrackedDeviceOrientation(ControlAction context);
        void OnToggle(ControlAction context);
        void OnReplay(ControlAction context);
        void OnMove(ControlAction context);
        void OnOk(ControlAction context);
    }

    /// <summary>
    /// A default UIActions has no UserInput behind it and fails on use, so the struct should be
    /// taken from here.
    /// </summary>
    public UIActions UI => new(this);

    /// <summary>
    /// Touches only the fields of this map, so it doesn't depend on the other lookups, only on
    /// asset.
    /// </summary>
    void FindUIActions()
    {
        m_UI = asset["UI"];
        m_UI_Navigate = m_UI["Navigate"];
        m_UI_Submit = m_UI["Submit"];
        m_UI_Cancel = m_UI["Cancel"];
        m_UI_Point = m_UI["Point"];
        m_UI_Click = m_UI["Click"];
        m_UI_ScrollWheel = m_UI["ScrollWheel"];
        m_UI_MiddleClick = m_UI["MiddleClick"];
        m_UI_RightClick = m_UI["RightClick"];
        m_UI_TrackedDevicePosition = m_UI["TrackedDevicePosition"];
        m_UI_TrackedDeviceOrientation = m_UI["TrackedDeviceOrientation"];
        m_UI_Toggle = m_UI["Toggle"];
        m_UI_Replay = m_UI["Replay"];
        m_UI_Move = m_UI["Move"];
        m_UI_Ok = m_UI["Ok"];
    }

    /// <summary>The actions for menus.</summary>
    public readonly struct UIActions(UserInput m_Wrapper)
    {
        public ControlAction Navigate => m_Wrapper.m_UI_Navigate;
        public ControlAction Submit => m_Wrapper.m_UI_Submit;
        public ControlAction Cancel => m_Wrapper.m_UI_Cancel;
        public ControlAction Point => m_Wrapper.m_UI_Point;
        public ControlAction Click => m_Wrapper.m_UI_Click;
        public ControlAction ScrollWheel => m_Wrapper.m_UI_ScrollWheel;
        public ControlAction MiddleClick => m_Wrapper.m_UI_MiddleClick;
        public ControlAction RightClick => m_Wrapper.m_UI_RightClick;
        public ControlAction TrackedDevicePosition => m_Wrapper.m_UI_TrackedDevicePosition;
        public ControlAction TrackedDeviceOrientation => m_Wrapper.m_UI_TrackedDeviceOrientation;
        public ControlAction Toggle => m_Wrapper.m_UI_Toggle;
        public ControlAction Replay => m_Wrapper.m_UI_Replay;
        public ControlAction Move => m_Wrapper.m_UI_Move;
        public ControlAction Ok => m_Wrapper.m_UI_Ok;

        public bool enabled => Get().enabled;

        public static implicit operator ActionMap(UIActions actions) => actions.Get();

        public ActionMap Get() => m_Wrapper.m_UI;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>
        /// Handing in the present listener again is harmless: it is detached first and so never
        /// hears an event twice. With fourteen handlers, OnOk must stay last.
        /// </summary>
        public void SetCallbacks(IUIActions? instance) =>
            ReplaceCallbacks(Get(), ref m_Wrapper.m_UIActionsCallbackInterface, instance, static to =>
            [
                to.OnNavigate, to.OnSubmit, to.OnCancel, to.OnPoint, to.OnClick, to.OnScrollWheel, to.OnMiddleClick,
                to.OnRightClick, to.OnTrackedDevicePosition, to.OnTrackedDeviceOrientation, to.OnToggle, to.OnReplay, to.OnMove,
                to.OnOk,
            ]);
    }
}
