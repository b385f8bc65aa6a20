namespace Velquarin.Quovia;

/// <summary>An option that is on or off.</summary>
public class UIButtonToggle : UIButtonChoice
{
    public string localizedOnId = "", localizedOffId = "";

    public bool value { get; private set; }

    protected override string ChosenText =>
        Strings.Get(value ? localizedOnId : localizedOffId) is not "" and var text ? text : value ? "On" : "Off";

    public virtual void SetValue(bool value)
    {
        this.value = value;
        UpdateText();
    }

    public override void Step(int direction) => model.SetBool(!value);

    public override void OnPopulation() => model.OnBoolUpdate += OnModelUpdate;

    // A click on the row is the options screen's to answer.
    protected override void OnFirstFrame()
    {
        if (Node.GetInParents<Button>() is { } button && button.IsAlive())
            button.Clicked += static () => { };
    }

    void OnModelUpdate(bool newValue)
    {
        value = newValue;
        UpdateText();
    }
}
