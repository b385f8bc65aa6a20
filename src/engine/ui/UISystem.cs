namespace Quovia.Engine.UI;

/// <summary>Keeps the live canvases, hands them the frame's input and lays them out before they are drawn.</summary>
sealed class UISystem : StageSystem
{
    public static UISystem Current => Stage.Current.System<UISystem>();

    public List<Canvas> Canvases { get; } = [];
    public List<FocusScope> Scopes { get; } = [];
    public List<FocusSystem> FocusSystems { get; } = [];
    public FocusSystem? CurrentFocus { get; set; }
    public Painter Painter => field ??= new();

    protected override void OnPhase(FramePhase phase)
    {
        if (phase == FramePhase.Interaction)
        {
            // By index, since a system may be switched on or off while it runs.
            for (int i = 0; i < FocusSystems.Count; i++)
                FocusSystems[i].Run();
        }
        else if (phase == FramePhase.Layout)
        {
            foreach (var canvas in Canvases)
                canvas.Arrange();
            FocusSystem.Current?.SettleSelection();
        }
    }
}
