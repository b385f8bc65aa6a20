/*
 * Finds the menu's views, hands, camera and canvas by their paths in the scene and holds them for
 * the menu states. OnValidateSceneRoot fills the properties and allViews, so it must have run
 * before a state reads them; OnFirstFrame then starts listening for network changes. A state
 * switches the menu camera on as it begins. EndMenu and TransitionOutDirectly take the menu away
 * again, and both stop the song preview as well.
 */
namespace Velquarin.Modules.MenuModules;

/// <summary>
/// The top of the menu scene, through which the states reach every screen, the menu's camera and the two hands.
/// </summary>
public sealed partial class MenuSceneRoot : SceneRoot
{
    /// <summary>
    /// Filled by Register alone, so the loops over it pass by viewControllerDisconnected and
    /// failedStartNotice, which are fetched with GetElement.
    /// </summary>
    readonly List<View> allViews = [];
    SceneNode xrRig = null!;
    Canvas canvas = null!;

    /// <summary>
    /// Holds the last value given to EnableMenuCamera, so it is false during a run even when the
    /// camera still draws the hands.
    /// </summary>
    public static bool IsMenuCameraEnabled { get; private set; }

    public ViewLanguageMenu viewLanguageMenu { get; private set; } = null!;
    public ViewStartMenu viewStartMenu { get; private set; } = null!;
    public ViewSongMenu viewSongMenu { get; private set; } = null!;
    public ViewGameResults viewGameResults { get; private set; } = null!;
    public ViewGameResultsCommon viewGameResultsCommon { get; private set; } = null!;
    public ViewGameResultStats viewGameResultStats { get; private set; } = null!;
    public ViewGameResultHighscore viewGameResultHighscore { get; private set; } = null!;
    public ViewGamePause viewGamePause { get; private set; } = null!;
    public ViewGameLoading viewGameLoading { get; private set; } = null!;
    public ViewSaveFailed viewSaveFailed { get; private set; } = null!;
    public ViewLoadFailed viewLoadFailed { get; private set; } = null!;
    public ViewControllerSettingsMenu viewControllerSettingsMenu { get; private set; } = null!;
    public ViewSettingsMenu viewSettingsMenu { get; private set; } = null!;
    public ViewCalibrationTool viewCalibrationTool { get; private set; } = null!;
    public ViewInLovingMemory viewInLovingMemory { get; private set; } = null!;
    public ViewGenericPopup viewGenericPopup { get; private set; } = null!;
    public ViewTutorials viewTutorials { get; private set; } = null!;
    public ViewControllerDisconnected viewControllerDisconnected { get; private set; } = null!;
    public UIInformationDialog failedStartNotice { get; private set; } = null!;

    public Quest2HandVisuals quest2GuidesR { get; private set; } = null!;
    public Quest2HandVisuals quest2GuidesL { get; private set; } = null!;
    public Camera menuCamera { get; private set; } = null!;

    public bool XrRigActive { set => xrRig.IsActive = value; }

    /// <summary>Switched off, the camera goes on drawing the hands over the run when the player wants them shown.</summary>
    public void EnableMenuCamera(bool enable)
    {
        // Switching off with the hands wanted gives Overlay and leaves the rig as it was;
        // switching off without them gives Base and turns the rig off; switching on gives Base and
        // turns the rig on.
        bool keepsHands = !enable && ApplicationSession.OnlineUserData.settings.GetShowControllers();
        canvas.Enabled = IsMenuCameraEnabled = enable;
        menuCamera.Role = keepsHands ? CameraRole.Overlay : CameraRole.Base;
        if (!keepsHands)
            XrRigActive = enable;
    }

    public void SetMenuCameraRenderType(CameraRole renderType, Camera gameplayCamera)
    {
        menuCamera.Role = renderType;
        // Taken out before it may be added, so that repeated calls with Overlay do not stack the
        // camera twice, and any other role leaves it out of the stack.
        gameplayCamera.Stack.Remove(menuCamera);
        if (renderType == CameraRole.Overlay)
            gameplayCamera.Stack.Add(menuCamera);
    }

    /// <summary>
    /// Takes out each registered view without an animation and cuts the preview with a fade of 0.
    /// EndMenu takes out the loading view alone, fades the preview and also hides the diorama.
    /// </summary>
    public void TransitionOutDirectly()
    {
        allViews.ForEach(view => view.TransitionOutDirectly());
        EnableMenuCamera(false);
        TransitionOutPreviewMusic(0);
    }

    /// <summary>Clears the stage for a run.</summary>
    public void EndMenu()
    {
        viewGameLoading.TransitionOutDirectly();
        TransitionOutPreviewMusic(PreviewMusicFadeTime);
        EnableMenuCamera(false);
        DioramaSceneCollection.Hide();
    }

    public void ForBothHands(Action<Quest2HandVisuals> action)
    {
        action(quest2GuidesR);
        action(quest2GuidesL);
    }

    public void ShowHands() => ForBothHands(hand => hand.ShowIfConnected());

    public void HideHands() => ForBothHands(hand => hand.Hide());

    public void SetLaserActive(bool active) => ForBothHands(active ? hand => hand.ShowLaser() : hand => hand.HideLaser());

    /// <summary>
    /// Changes nothing in the scene: the argument is ignored and a warning is logged.
    /// </summary>
    public void SetSkyLayerActive(bool active) => Log.Warning("SkyLayer no longer part of the menu scene");

    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler)
    {
        // Emptied first, so that validating again does not list each view twice.
        allViews.Clear();
        viewLanguageMenu = Register<ViewLanguageMenu>("*/ViewLanguageMenu");
        viewStartMenu = Register<ViewStartMenu>("*/ViewStartMenu");
        viewSongMenu = Register<ViewSongMenu>("*/ViewSongMenu");
        // The paths follow the names in the scene, which do not always match the types: this one
        // lacks the final s, as does the "Setting" in the controller settings path. Renaming a
        // node there needs the same change here.
        viewGameResults = Register<ViewGameResults>("*/ViewGameResult");
        viewGameResultsCommon = Register<ViewGameResultsCommon>("*/ViewGameResultCommon");
        viewGameResultStats = Register<ViewGameResultStats>("*/ViewGameResultStatScreen");
        viewGameResultHighscore = Register<ViewGameResultHighscore>("*/ViewGameResultHighscore");
        viewGamePause = Register<ViewGamePause>("*/ViewGamePause");
        viewGameLoading = Register<ViewGameLoading>("*/ViewGameLoading");
        viewSaveFailed = Register<ViewSaveFailed>("*/ViewSaveFailed");
        viewLoadFailed = Register<ViewLoadFailed>("*/ViewLoadFailed");
        viewControllerSettingsMenu = Register<ViewControllerSettingsMenu>("*/ViewControllerSettingMenu");
        viewSettingsMenu = Register<ViewSettingsMenu>("*/ViewSettingsMenu");
        viewCalibrationTool = Register<ViewCalibrationTool>("*/ViewCalibrationTool");
        viewInLovingMemory = Register<ViewInLovingMemory>("*/ViewInLovingMemory");
        viewGenericPopup = Register<ViewGenericPopup>("*/ViewGenericPopup");
        viewTutorials = Register<ViewTutorials>("*/ViewTutorials");

        // The elements from here on stay out of allViews, so they are neither validated below nor
        // taken out by TransitionOutDirectly.
        viewControllerDisconnected = GetElement<ViewControllerDisconnected>("*/ViewControllerDisconnected");
        failedStartNotice = GetElement<UIInformationDialog>("*/PopupFailedStart");
        quest2GuidesR = GetElement<Quest2HandVisuals>("*/RightHand Controller");
        quest2GuidesL = GetElement<Quest2HandVisuals>("*/LeftHand Controller");
        menuCamera = GetElement<Camera>("*/MenuCamera");
        xrRig = GetElement<SceneNode>("*/XR Rig");
        canvas = GetElement<Canvas>("*/Canvas");

        // A screen's parts wire themselves when they are first switched on, which must be before a state uses them.
        foreach (var view in allViews)
        {
            view.Node.IsActive = true;
            view.Validate(resultHandler);
            // Runs while the view is active. Each view is then left switched off until a state
            // shows it.
            view.Node.IsActive = false;
        }
    }

    protected override void OnFirstFrame()
    {
        // The validation loop does not switch this view on, as it is not registered.
        if (viewControllerDisconnected.IsAlive())
            viewControllerDisconnected.Node.IsActive = true;
        // Subscribed only now because the handler uses viewGameResultHighscore and viewSongMenu,
        // which validation has to set first.
        gameSystem.OnNetworkStateChanged += OnNetworkStateChanged;
    }

    /// <summary>
    /// A view that is not found stays out of allViews, so the loops need no check of their own. The
    /// property still gets whatever GetElement returned; the ! only quiets the compiler.
    /// </summary>
    T Register<T>(string path) where T : View
    {
        var view = GetElement<T>(path);
        if (view.IsAlive())
            allViews.Add(view);
        return view!;
    }
}
