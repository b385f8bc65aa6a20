namespace Velquarin.Quovia;

/// <summary>The first thing a new player sees: the dedication, which leads to the tutorial.</summary>
public sealed class StateFirstBootJourneyPre(GameSession session) : StateMenuModuleBase(session)
{
    const float PauseBefore = 1;
    const float PauseAfter = 2;

    public override void Begin()
    {
        // Not on construction: a failed load builds this state only as an offer, which the player may turn down.
        gameSession.isInFirstBoot = true;
        base.Begin();
        menuSceneRoot.viewCalibrationTool.TransitionOutDirectly();
        ApplyVolumes(Record.settings);
        menuSceneRoot.StartRoutine(ShowDedication());
    }

    IEnumerable<Wait> ShowDedication()
    {
        var view = menuSceneRoot.viewInLovingMemory;
        Fades.In();
        view.SetActive(true);
        view.HideInstantly();
        yield return Wait.Seconds(PauseBefore);

        view.Show();
        yield return Wait.Seconds(view.displayTime);

        view.Hide();
        yield return Wait.Seconds(PauseAfter);

        view.SetActive(false);
        ChangeState(new StateTutorial(gameSession, this, StateTutorial.SubState.Pickups1));
    }
}
