namespace Velquarin.Quovia;

public sealed partial class StateSelectSongSingleplayer
{
    FrameRoutine? flashFrameRoutine;

    void BeginDifficultyToggles()
    {
        ShowDifficulty();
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

    void OnDifficultyChanged(ToggleDifficultyAnimator toggle, bool value)
    {
        toggle.ToggleValue(value);
        if (!value || isStarting)
            return;

        Record.difficulty = Run.Difficulty = toggle.difficulty;
        Sounds.Play(AudioShortcut.SFX_MENU_CHANGE_DIFFICULTY);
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
            if (row.Get<AnimationMachine>() is { } animator)
            {
                yield return Wait.Seconds(viewSongMenu.flashInterval);
                animator.SetTrigger("Flash");
            }
            yield return Wait.NextFrame;
        }
    }
}
