namespace Quovia.Engine.UI;

/// <summary>A switch. Under a <see cref="ToggleGroup"/>, it is one of several choices.</summary>
public sealed class Toggle : Widget
{
    /// <summary>Raised for every real change, by the player or by code.</summary>
    public Action<bool>? ValueChanged;

    /// <summary>Shown only while the toggle is on.</summary>
    public Visual? Mark;

    bool isOn;
    ToggleGroup? group;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            ShowMark(Colors.FadeSeconds);
            if (value)
                group?.SwitchOffAllBut(this);
            ValueChanged.InvokeEach(value);
        }
    }

    public override void Submit()
    {
        if (!IsUsable)
            return;

        Flash();
        IsOn = !IsOn || group is not null;
    }

    public override void OnClick() => Submit();

    protected override void OnCreate()
    {
        group = Node.GetInParents<ToggleGroup>();
        ShowMark(0);
    }

    void ShowMark(float seconds) => Mark?.FadeTint(Color.White.WithAlpha(isOn ? 1 : 0), seconds);
}
