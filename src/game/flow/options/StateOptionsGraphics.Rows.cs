/*
 * Builds the rows of the display options list and ties each to one field of `pending`, the unsaved
 * set of choices. `CreateContentList` takes a fresh snapshot and the modes of the display, then
 * describes the rows; `PopulateButton` later runs each row's `modelListenerFunc`, which shows the
 * pending value and subscribes to changes. A change replaces `pending` with an altered copy and
 * refreshes the controls, and nothing reaches the window until `Apply`. Refresh rates depend on
 * the chosen size, and the exclusive rows on the window mode, so a choice in one row can rewrite
 * or disable another.
 */
namespace Velquarin.Quovia;

public sealed partial class StateOptionsGraphics
{
    /// <summary>A row of the list, with the step that ties its value to one pending choice.</summary>
    sealed class SettingsButton : UIItemData
    {
        public required Action<UIDataModel, Button> modelListenerFunc;
    }

    const string TextIds = "menu.options.graphics.";

    /// <summary>
    /// If `DisplayRate` equals a fixed limit, say 60, that value stands at indexes 0 and 3, and
    /// `FindIndex` in `Choice` settles on 0.
    /// </summary>
    static readonly int[] FRAME_LIMITS = [FrameClock.DisplayRate, 30, 60, 90, 120, 144];

    static readonly (WindowMode Mode, string TextId)[] windowModes =
    [
        (WindowMode.Windowed, TextIds + "windowmode.windowed"),
        (WindowMode.FullScreenWindow, TextIds + "windowmode.windowedfullscreen"),
        (WindowMode.ExclusiveFullScreen, TextIds + "windowmode.exclusivefullscreen"),
    ];

    // The rows that mean something only when the game has the display to itself.
    readonly List<(UIDataModel Model, Button Row)> exclusiveRows = [];
    /// <summary>
    /// Set when the refresh rate row is populated. `ChooseSize` dereferences it unchecked, so that
    /// must happen before a size is chosen.
    /// </summary>
    UIButtonToggleMultiple? refreshRateWidget;
    ILookup<(int Width, int Height), int> ratesBySize = null!;

    /// <summary>
    /// Read anew on each use, because the list follows the pending size; a size missing from the
    /// lookup gives an empty array.
    /// </summary>
    int[] Rates => [.. ratesBySize[SizeOf(pending.resolution)]];

    static (int Width, int Height) SizeOf(Resolution resolution) => (resolution.Width, resolution.Height);

    static UIInteractableButton WidgetOf(Button row) => row.Get<SettingsMenuItem>()!.interactableButton;

    List<SettingsButton> CreateContentList()
    {
        pending = DisplayChoices.Current;
        var (listed, current) = (Window.Resolutions, Window.Resolution);
        // A window whose size the display does not list, such as 1000 x 700, is added, so that the
        // resolution row has an entry to select and its rate can be looked up.
        var known = listed.Any(resolution => SizeOf(resolution) == SizeOf(current)) ? listed : listed.Append(current);
        // A display may list one mode more than once, once for each of its pixel formats.
        ratesBySize = known.Distinct().ToLookup(SizeOf, resolution => resolution.RefreshRate);
        // The second sort keeps the order of the first among sizes of one width.
        var sizes = ratesBySize.Select(rates => rates.Key).OrderBy(size => size.Height).OrderBy(size => size.Width).ToArray();
        // Rows from an earlier population would otherwise stay in the list and be switched along
        // with the new ones.
        exclusiveRows.Clear();
        return
        [
            Choice("fullscreen", "fullscreen", () => windowModes, mode => Text(mode.TextId),
                mode => mode.Mode == pending.fullscreenMode, mode => ChooseMode(mode.Mode)),
            Choice("Frame Limit", "framelimit", () => FRAME_LIMITS, limit => limit < 0 ? Text("menu.button.off") : $"{limit}FPS",
                limit => limit == pending.frameLimit, limit => pending = pending with { frameLimit = limit }),
            Choice("Resolution", "resolution", () => sizes, SizeText,
                size => size == SizeOf(pending.resolution), ChooseSize),
            ExclusiveOnly(Choice("Refresh Rate", "refreshrate", () => Rates, RateText,
                rate => rate == pending.resolution.RefreshRate, ChooseRate)),
            ExclusiveOnly(VSyncRow()),
        ];
    }

    static string SizeText((int Width, int Height) size) => $"{size.Width} x {size.Height}";

    static string RateText(int rate) => $"{rate}Hz";

    SettingsButton Choice<T>(
        string label, string textId, Func<T[]> choices, Func<T, string> show, Predicate<T> isPending, Action<T> choose) => new()
        {
            label = label,
            stringId = TextIds + textId,
            blueprint = viewSettingsMenu.list.toggleButtonMultipleBlueprint,
            modelListenerFunc = (model, row) =>
            {
                ((UIButtonToggleMultiple)WidgetOf(row)).SetData([.. choices().Select(show)]);
                // The index is set before the handler is attached, so showing the pending value
                // does not count as a choice. With no match `FindIndex` gives -1.
                model.SetDouble(Array.FindIndex(choices(), isPending));
                model.OnDoubleUpdate += index =>
                {
                    // `choices()` is called again here because the refresh rates may have changed
                    // since the row was populated; an index outside the current array chooses
                    // nothing.
                    if (index >= 0 && index < choices().Length)
                        choose(choices()[(int)index]);
                    ValueChangedByUser();
                };
            },
        };

    SettingsButton VSyncRow() => new()
    {
        label = "vsync",
        stringId = TextIds + "vsync",
        blueprint = viewSettingsMenu.list.toggleButtonBlueprint,
        modelListenerFunc = (model, _) =>
        {
            model.SetBool(pending.vsync);
            model.OnBoolUpdate += isOn =>
            {
                pending = pending with { vsync = isOn };
                ValueChangedByUser();
            };
        },
    };

    SettingsButton ExclusiveOnly(SettingsButton option)
    {
        // Appended to the row's own listener, so it runs once the value and handler are in place.
        option.modelListenerFunc += (model, row) =>
        {
            // The cast gives null for a widget of another type, so such a row leaves
            // `refreshRateWidget` alone.
            var widget = WidgetOf(row) as UIButtonToggleMultiple;
            if (widget.IsAlive())
                refreshRateWidget = widget;
            exclusiveRows.Add((model, row));
            EnableExclusiveRows();
        };
        return option;
    }

    void EnableExclusiveRows()
    {
        foreach (var (model, row) in exclusiveRows)
        {
            model.enabled = pending.fullscreenMode == WindowMode.ExclusiveFullScreen;
            if (row is ButtonWithEvents button && button.IsAlive())
                button.SetInteractable(model.enabled);
        }
    }

    void ChooseMode(WindowMode mode)
    {
        pending = pending with { fullscreenMode = mode };
        EnableExclusiveRows();
    }

    void ChooseRate(int rate) => pending = pending with { resolution = pending.resolution with { RefreshRate = rate } };

    /// <summary>Each size has rates of its own, so the rate moves to the new size's last.</summary>
    void ChooseSize((int Width, int Height) size)
    {
        // `pending` is replaced first because `Rates` reads the size from it. For a size listed
        // with 60 and then 120, the rate becomes 120 and the index below 1.
        pending = pending with { resolution = new(size.Width, size.Height, ratesBySize[size].Last()) };

        var model = refreshRateWidget!.model;
        refreshRateWidget.SetData([.. Rates.Select(RateText)]);
        // The row is enabled while its index moves; `EnableExclusiveRows` then sets it back to
        // what the window mode calls for.
        model.enabled = true;
        model.SetDouble(Rates.Length - 1);
        refreshRateWidget.UpdateText();
        EnableExclusiveRows();
    }

    void ValueChangedByUser()
    {
        foreach (var control in viewSettingsMenu.list.GetComponentPerElement<UIControl>())
            control.Refresh();
    }
}
