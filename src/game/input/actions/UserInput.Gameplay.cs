/*
 * Gives typed access to the action map called Gameplay, which holds the actions for playing.
 * FindGameplayActions fills the fields while UserInput is being constructed, and GameplayActions
 * reads them on behalf of callers. There are two ways to use the map: InputHelper polls actions
 * such as Move and the pickups directly, while a listener given to SetCallbacks is told of changes
 * through events.
 */
namespace Velquarin.Quovia;

public sealed partial class UserInput
{
    ActionMap m_Gameplay = null!;
    /// <summary>
    /// The listener now attached, or null. ReplaceCallbacks gets it by reference, detaches it and
    /// stores its successor here.
    /// </summary>
    IGameplayActions? m_GameplayActionsCallbackInterface;
    ControlAction m_Gameplay_PickupRight = null!;
    ControlAction m_Gameplay_PickupLeft = null!;
    ControlAction m_Gameplay_PickupUp = null!;
    ControlAction m_Gameplay_PickupDown = null!;
    ControlAction m_Gameplay_Pause = null!;
    ControlAction m_Gameplay_Boost = null!;
    ControlAction m_Gameplay_StrumPrimary = null!;
    ControlAction m_Gameplay_StrumSecondary = null!;
    ControlAction m_Gameplay_Move = null!;
    ControlAction m_Gameplay_MoveRight = null!;
    ControlAction m_Gameplay_MoveLeft = null!;

    /// <summary>
    /// A handler is attached to Started, Performed and Canceled alike, so one press may call it
    /// more than once; an implementation has to tell the phases apart itself.
    /// </summary>
    public interface IGameplayActions
    {
        void OnPickupRight(ControlAction context);
        void OnPickupLeft(ControlAction context);
        void OnPickupUp(ControlAction context);
        void OnPickupDown(ControlAction context);
        void OnPause(ControlAction context);
        void OnBoost(ControlAction context);
        void OnStrumPrimary(ControlAction context);
        void OnStrumSecondary(ControlAction context);
        void OnMove(ControlAction context);
        void OnMoveRight(ControlAction context);
        void OnMoveLeft(ControlAction context);
    }

    public GameplayActions Gameplay => new(this);

    /// <summary>
    /// Reads asset, so it can run only after the constructor has set that. The strings must match
    /// the names in UserInput.json.
    /// </summary>
    void FindGameplayActions()
    {
        m_Gameplay = asset["Gameplay"];
        m_Gameplay_PickupRight = m_Gameplay["PickupRight"];
        m_Gameplay_PickupLeft = m_Gameplay["PickupLeft"];
        m_Gameplay_PickupUp = m_Gameplay["PickupUp"];
        m_Gameplay_PickupDown = m_Gameplay["PickupDown"];
        m_Gameplay_Pause = m_Gameplay["Pause"];
        m_Gameplay_Boost = m_Gameplay["Boost"];
        m_Gameplay_StrumPrimary = m_Gameplay["StrumPrimary"];
        m_Gameplay_StrumSecondary = m_Gameplay["StrumSecondary"];
        m_Gameplay_Move = m_Gameplay["Move"];
        m_Gameplay_MoveRight = m_Gameplay["MoveRight"];
        m_Gameplay_MoveLeft = m_Gameplay["MoveLeft"];
    }

    /// <summary>The actions for the ship.</summary>
    public readonly struct GameplayActions(UserInput m_Wrapper)
    {
        public ControlAction PickupRight => m_Wrapper.m_Gameplay_PickupRight;
        public ControlAction PickupLeft => m_Wrapper.m_Gameplay_PickupLeft;
        public ControlAction PickupUp => m_Wrapper.m_Gameplay_PickupUp;
        public ControlAction PickupDown => m_Wrapper.m_Gameplay_PickupDown;
        public ControlAction Pause => m_Wrapper.m_Gameplay_Pause;
        public ControlAction Boost => m_Wrapper.m_Gameplay_Boost;
        public ControlAction StrumPrimary => m_Wrapper.m_Gameplay_StrumPrimary;
        public ControlAction StrumSecondary => m_Wrapper.m_Gameplay_StrumSecondary;
        public ControlAction Move => m_Wrapper.m_Gameplay_Move;
        public ControlAction MoveRight => m_Wrapper.m_Gameplay_MoveRight;
        public ControlAction MoveLeft => m_Wrapper.m_Gameplay_MoveLeft;

        public bool enabled => Get().enabled;

        /// <summary>
        /// Lets the struct be passed wherever an ActionMap is expected.
        /// </summary>
        public static implicit operator ActionMap(GameplayActions actions) => actions.Get();

        public ActionMap Get() => m_Wrapper.m_Gameplay;

        /// <summary>
        /// Switches this map alone, whereas UserInput.Enable acts on the whole set.
        /// </summary>
        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>
        /// A new action needs its handler at the same place here as in the map, since nothing
        /// compares names: Move is ninth, and so is OnMove.
        /// </summary>
        public void SetCallbacks(IGameplayActions? instance) =>
            ReplaceCallbacks(Get(), ref m_Wrapper.m_GameplayActionsCallbackInterface, instance, static to =>
            [
                to.OnPickupRight, to.OnPickupLeft, to.OnPickupUp, to.OnPickupDown, to.OnPause, to.OnBoost, to.OnStrumPrimary,
                to.OnStrumSecondary, to.OnMove, to.OnMoveRight, to.OnMoveLeft,
            ]);
    }
}
