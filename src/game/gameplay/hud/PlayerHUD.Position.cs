namespace Velquarin.Quovia;

/// <summary>How a place in a race is shown.</summary>
public readonly record struct PositionInfo(Sprite? backgroundSprite, float textSize, Color textColor);

public sealed partial class PlayerHUD
{
    public const int NoPosition = -1;

    static readonly string[] placeString = ["1ST", "2ND", "3RD", "4TH"], placeStringNotEnglish = ["1", "2", "3", "4"];

    public PositionInfo positionInfoLeader = new(null, 90, Color.White), positionInfoNotLeader = new(null, 70, Color.White);
    public Image? positionImage;
    public Label? positionText;

    /// <summary>The place shown last, or <see cref="NoPosition"/>.</summary>
    public int cachedLastPosition = NoPosition;

    /// <param name="isInLead">Whether this player leads; the place already says so.</param>
    /// <param name="player">Whose place it is; one HUD serves one player.</param>
    public void UpdateBattleModePlace(bool isInLead, int place, Player? player)
    {
        _ = (isInLead, player);
        if (place == cachedLastPosition)
            return;

        cachedLastPosition = place;
        (positionImage!.Sprite, _, positionText!.Color) = place == 0 ? positionInfoLeader : positionInfoNotLeader;
        positionText.Text = (Globalizer.selectedLanguage == Globalizer.Language.English
            ? placeString : placeStringNotEnglish)[place];
        positionImage.Enabled = positionText.Enabled = true;
    }

    public void OnGameEnded()
    {
        ResetHud();
        cachedLastPosition = NoPosition;
    }

    public void ResetHud()
    {
        if (positionImage.IsAlive())
            positionImage.Enabled = false;
        if (positionText.IsAlive())
            positionText.Enabled = false;
    }
}
