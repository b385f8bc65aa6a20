namespace Velquarin.Modules.MenuModules;

/// <summary>One item of a hint bar: a control's icon and what it does.</summary>
public class InputIndicatorItemDefinition : PRAssetRecord
{
    public InputIdentifier inputId;
    public string localizedKey = "";
    public Sprite? SpriteUnderline;

    /// <summary>Shows two arrows instead of the control's icon.</summary>
    public bool hasArrows;
    public Sprite? leftArrow, rightArrow;

    public virtual string LocalizedLabel
    {
        get
        {
            if (localizedKey == "")
                Log.Error($"'{Name}' is missing localized key.", this);
            if (Strings.Upper(localizedKey) is not "" and var text)
                return text;

            var language = Globalizer.selectedLanguage;
            Log.Error($"Missing localized string in StringDatabase for '{language}' with key '{localizedKey}'.", this);
            return "-- MISSING --";
        }
    }

    public Sprite? IconFor(ControlType controlType) =>
        ControllerIconMapCollection.Instance.GetIcon(controlType, inputId.elementIdString, false);
}
