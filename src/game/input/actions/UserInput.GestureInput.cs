/*
 * Gives typed access to the action map called GestureInput, which carries the two triggers and the
 * motion of both hand controllers and the headset. FindGestureInputActions resolves its sixteen
 * actions once, during construction of UserInput, and GestureInputActions exposes them without
 * further lookups. Position, rotation, velocity and acceleration are separate actions, so a reader
 * that needs a full hand pose has to combine several of them. Listeners are swapped through
 * SetCallbacks, which relies on the order of the actions in the map.
 */
namespace Velquarin.Quovia;

public sealed partial class UserInput
{
    /// <summary>
    /// The null! only quiets the compiler: the constructor of UserInput fills these fields before
    /// any caller can hold the instance.
    /// </summary>
    ActionMap m_GestureInput = null!;
    /// <summary>
    /// Lives on UserInput so that all copies of GestureInputActions share one listener; attaching a
    /// second one replaces the first.
    /// </summary>
    IGestureInputActions? m_GestureInputActionsCallbackInterface;
    ControlAction m_GestureInput_RightTrigger = null!;
    ControlAction m_GestureInput_LeftTrigger = null!;
    ControlAction m_GestureInput_RightDevicePosition = null!;
    ControlAction m_GestureInput_LeftDevicePosition = null!;
    /// <summary>
    /// From here the left hand's rotation comes before the right's, unlike the other pairs, which
    /// put the right hand first. SetCallbacks repeats this order.
    /// </summary>
    ControlAction m_GestureInput_LeftDeviceRotation = null!;
    ControlAction m_GestureInput_RightDeviceRotation = null!;
    ControlAction m_GestureInput_HMDPosition = null!;
    ControlAction m_GestureInput_HMDRotation = null!;
    ControlAction m_GestureInput_RightDeviceAcceleration = null!;
    ControlAction m_GestureInput_LeftDeviceAcceleration = null!;
    ControlAction m_GestureInput_RightDeviceVelocity = null!;
    ControlAction m_GestureInput_LeftDeviceVelocity = null!;
    ControlAction m_GestureInput_RightDeviceAngularAcceleration = null!;
    ControlAction m_GestureInput_LeftDeviceAngularAcceleration = null!;
    ControlAction m_GestureInput_RightDeviceAngularVelocity = null!;
    ControlAction m_GestureInput_LeftDeviceAngularVelocity = null!;

    /// <summary>
    /// Each method takes the same parameter type, so the compiler can't notice handlers that have
    /// been exchanged. An implementation gets the action itself and reads the value from it.
    /// </summary>
    public interface IGestureInputActions
    {
        void OnRightTrigger(ControlAction context);
        void OnLeftTrigger(ControlAction context);
        void OnRightDevicePosition(ControlAction context);
        void OnLeftDevicePosition(ControlAction context);
        void OnLeftDeviceRotation(ControlAction context);
        void OnRightDeviceRotation(ControlAction context);
        void OnHMDPosition(ControlAction context);
        void OnHMDRotation(ControlAction context);
        void OnRightDeviceAcceleration(ControlAction context);
        void OnLeftDeviceAcceleration(ControlAction context);
        void OnRightDeviceVelocity(ControlAction context);
        void OnLeftDeviceVelocity(ControlAction context);
        void OnRightDeviceAngularAcceleration(ControlAction context);
        void OnLeftDeviceAngularAcceleration(ControlAction context);
        void OnRightDeviceAngularVelocity(ControlAction context);
        void OnLeftDeviceAngularVelocity(ControlAction context);
    }

    /// <summary>
    /// Makes a new struct on each read, which costs little because it holds only a reference to
    /// this object. Two reads therefore lead to the same map and the same actions.
    /// </summary>
    public GestureInputActions GestureInput => new(this);

    /// <summary>
    /// Called once by the constructor, after asset is set. A renamed action in UserInput.json has
    /// to be renamed here too, since the lookup goes by string.
    /// </summary>
    void FindGestureInputActions()
    {
        m_GestureInput = asset["GestureInput"];
        m_GestureInput_RightTrigger = m_GestureInput["RightTrigger"];
        m_GestureInput_LeftTrigger = m_GestureInput["LeftTrigger"];
        m_GestureInput_RightDevicePosition = m_GestureInput["RightDevicePosition"];
        m_GestureInput_LeftDevicePosition = m_GestureInput["LeftDevicePosition"];
        // Left and right differ only in the string and the field, so both must be changed
        // together; a mismatch would compile and report the wrong hand.
        m_GestureInput_LeftDeviceRotation = m_GestureInput["LeftDeviceRotation"];
        m_GestureInput_RightDeviceRotation = m_GestureInput["RightDeviceRotation"];
        m_GestureInput_HMDPosition = m_GestureInput["HMDPosition"];
        m_GestureInput_HMDRotation = m_GestureInput["HMDRotation"];
        m_GestureInput_RightDeviceAcceleration = m_GestureInput["RightDeviceAcceleration"];
        m_GestureInput_LeftDeviceAcceleration = m_GestureInput["LeftDeviceAcceleration"];
        m_GestureInput_RightDeviceVelocity = m_GestureInput["RightDeviceVelocity"];
        m_GestureInput_LeftDeviceVelocity = m_GestureInput["LeftDeviceVelocity"];
        m_GestureInput_RightDeviceAngularAcceleration = m_GestureInput["RightDeviceAngularAcceleration"];
        m_GestureInput_LeftDeviceAngularAcceleration = m_GestureInput["LeftDeviceAngularAcceleration"];
        m_GestureInput_RightDeviceAngularVelocity = m_GestureInput["RightDeviceAngularVelocity"];
        m_GestureInput_LeftDeviceAngularVelocity = m_GestureInput["LeftDeviceAngularVelocity"];
    }

    /// <summary>The actions for hand and head movements.</summary>
    public readonly struct GestureInputActions(UserInput m_Wrapper)
    {
        public ControlAction RightTrigger => m_Wrapper.m_GestureInput_RightTrigger;
        public ControlAction LeftTrigger => m_Wrapper.m_GestureInput_LeftTrigger;
        public ControlAction RightDevicePosition => m_Wrapper.m_GestureInput_RightDevicePosition;
        public ControlAction LeftDevicePosition => m_Wrapper.m_GestureInput_LeftDevicePosition;
        public ControlAction LeftDeviceRotation => m_Wrapper.m_GestureInput_LeftDeviceRotation;
        public ControlAction RightDeviceRotation => m_Wrapper.m_GestureInput_RightDeviceRotation;
        public ControlAction HMDPosition => m_Wrapper.m_GestureInput_HMDPosition;
        public ControlAction HMDRotation => m_Wrapper.m_GestureInput_HMDRotation;
        public ControlAction RightDeviceAcceleration => m_Wrapper.m_GestureInput_RightDeviceAcceleration;
        public ControlAction LeftDeviceAcceleration => m_Wrapper.m_GestureInput_LeftDeviceAcceleration;
        public ControlAction RightDeviceVelocity => m_Wrapper.m_GestureInput_RightDeviceVelocity;
        public ControlAction LeftDeviceVelocity => m_Wrapper.m_GestureInput_LeftDeviceVelocity;
        public ControlAction RightDeviceAngularAcceleration => m_Wrapper.m_GestureInput_RightDeviceAngularAcceleration;
        public ControlAction LeftDeviceAngularAcceleration => m_Wrapper.m_GestureInput_LeftDeviceAngularAcceleration;
        public ControlAction RightDeviceAngularVelocity => m_Wrapper.m_GestureInput_RightDeviceAngularVelocity;
        public ControlAction LeftDeviceAngularVelocity => m_Wrapper.m_GestureInput_LeftDeviceAngularVelocity;

        /// <summary>
        /// Tells the state of this map and not of the whole action set.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Allows a call that wants an ActionMap to take GestureInput directly, without Get.
        /// </summary>
        public static implicit operator ActionMap(GestureInputActions actions) => actions.Get();

        public ActionMap Get() => m_Wrapper.m_GestureInput;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>
        /// The sixteen handlers pair with the map's actions one by one, and each is added to three
        /// events, which makes 48 subscriptions. The fifth action goes to OnLeftDeviceRotation and
        /// the sixth to OnRightDeviceRotation; sorting the list right before left would swap the
        /// hands. Pairing ends with the shorter list, so a handler left out at the end would leave
        /// its action unheard without an error.
        /// </summary>
        public void SetCallbacks(IGestureInputActions? instance) =>
            ReplaceCallbacks(Get(), ref m_Wrapper.m_GestureInputActionsCallbackInterface, instance, static to =>
            [
                to.OnRightTrigger, to.OnLeftTrigger, to.OnRightDevicePosition, to.OnLeftDevicePosition, to.OnLeftDeviceRotation,
                to.OnRightDeviceRotation, to.OnHMDPosition, to.OnHMDRotation, to.OnRightDeviceAcceleration,
                to.OnLeftDeviceAcceleration, to.OnRightDeviceVelocity, to.OnLeftDeviceVelocity,
                to.OnRightDeviceAngularAcceleration, to.OnLeftDeviceAngularAcceleration, to.OnRightDeviceAngularVelocity,
                to.OnLeftDeviceAngularVelocity,
            ]);
    }
}
