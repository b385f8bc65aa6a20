/*
 * Projects a ship into its camera's viewport each late frame, adds a fixed offset and the player's
 * cell in the split screen, and scales the result to pixels.
 */
namespace Velquarin.Quovia;

/// <summary>Keeps its node beside a ship, in that player's part of a split screen.</summary>
public sealed class HUDFollowPlayer : SceneComponent
{
    const float WIDTH = 1920, HEIGHT = 1080;
    const float NORMALIZED_OFFSET_FROM_SHIP_X = 250 / WIDTH, NORMALIZED_OFFSET_FROM_SHIP_Y = -50 / HEIGHT;

    Camera? cam;
    SceneNode? player;
    int playerIndex, playerCount;

    public void SetCameraAndPlayer(Camera camera, SceneNode player, int playerIndex, int playerCount) =>
        (cam, this.player, this.playerIndex, this.playerCount) = (camera, player, playerIndex, playerCount);

    protected override void OnLateFrame()
    {
        if (!cam.IsAlive() || !player.IsAlive())
            return;
        // Two players halve the width; from three on the height is halved too.
        float camWidth = RenderSystem.ScreenSize.X / (playerCount >= 2 ? 2 : 1);
        float camHeight = RenderSystem.ScreenSize.Y / (playerCount >= 3 ? 2 : 1);
        // For player 1 of 2 at 1920 x 1080, a ship at viewport (0.5, 0.5) gives x = (0.5 + 0.13 +
        // 1) * 960, about 1565, and y = 490.
        var normalizedViewport = cam.WorldToViewport(player.Position).XY
            + new Vector2(NORMALIZED_OFFSET_FROM_SHIP_X, NORMALIZED_OFFSET_FROM_SHIP_Y)
            + new Vector2(playerIndex is 1 or 3 ? 1 : 0, playerIndex < 2 && playerCount >= 3 ? 1 : 0);
        Node.Position = new(normalizedViewport * new Vector2(camWidth, camHeight), 0);
    }
}
