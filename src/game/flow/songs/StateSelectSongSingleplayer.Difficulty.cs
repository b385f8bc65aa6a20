namespace Velquarin.Quovia;

public sealed partial class StateSelectSongSingleplayer
{
    FrameRoutine? flashFrameRoutine;

    void BeginDifficultyToggles()
    {
        foreach (var choice in viewSongMenu.difficultyButtons)
        {
            if (choice.difficulty == Run.Difficulty)
                OnDifficultyChanged(choice, true);
            choice.toggle.ValueChanged = isOn => OnDifficultyChanged(choice, isOn);
        }
    }

    void ShowDifficulty()
    {
        var chosen = Run.Difficulty;
        foreach (var choice in viewSongMenu.difficultyButtons.OrderBy(choice => choice.difficulty != chosen))
            choice.ToggleValue(choice.difficulty == chosen);
        viewSongMenu.difficultyIcon.Play($"{chosen}");
    }

    /// <summary>
    /// Runs for the toggle that goes off as well as for the one that comes on. The group reports the one going off first, so
    /// the icon ends on the chosen difficulty.
    /// </summary>
    void OnDifficultyChanged(ToggleDifficultyAnimator toggle, bool value)
    {
        if (value)
            Run.Difficulty = toggle.difficulty;
        Record.difficulty = Run.Difficulty;
        Sounds.Play(AudioShortcut.SFX_MENU_CHANGE_DIFFICULTY);
        toggle.ToggleValue(value);
        viewSongMenu.difficultyIcon.Play($"{toggle.difficulty}");
        RefreshButtons();
        FlashSongs();
    }

    void FlashSongs()
    {
        flashFrameRoutine?.Stop();
        flashFrameRoutine = viewSongMenu.StartRoutine(FlashRoutine());
    }

    /// <summary>Ripples down the list, to show that every row's best result has changed.</summary>
    IEnumerable<Wait> FlashRoutine()
    {
        foreach (var row in buttons)
        {
            if (row.Get<AnimationMachine>() is var animator && animator.IsAlive())
            {
                yield return Wait.Seconds(viewSongMenu.flashInterval);
                animator.SetTrigger("Flash");
            }
            yield return Wait.NextFrame;
        }
        flashFrameRoutine = null;
    }
}
