/*
 * Lets a journey work the menus through one interface, whichever device it plays with. Holding
 * picks the device. Keyboard and pad share Stepping, which walks the selection towards a widget
 * one direction at a time, while the mouse points and clicks. Presses go through Settle, so the
 * screen has had time to react when a call returns.
 */
namespace Quovia.Tests;

/// <summary>
/// Holding treats any value other than Keyboard and Pad as the mouse.
/// </summary>
public enum Controls { Keyboard, Pad, Mouse }

/// <summary>A player who works the menus with one device alone, and lets the screen settle after each press.</summary>
abstract class Hands(HeadlessHost host)
{
    /// <summary>
    /// Bounds the walk in GoTo, so that a selection going back and forth fails the test instead of
    /// looping forever.
    /// </summary>
    protected const int MostSteps = 20;

    protected HeadlessHost Host => host;

    public static Hands Holding(Controls device, HeadlessHost host) => device switch
    {
        Controls.Keyboard => new OnKeyboard(host),
        Controls.Pad => new OnPad(host),
        _ => new OnMouse(host),
    };

    /// <summary>Selects a widget.</summary>
    public abstract void GoTo(Widget widget);

    /// <summary>Presses a widget.</summary>
    public abstract void Choose(Widget widget);

    /// <summary>Leaves a screen whose back button this is.</summary>
    public abstract void Back(Button button);

    public abstract void TurnPage(Button button);

    /// <summary>
    /// The mouse does not override this, so a mouse player pauses with the Escape key.
    /// </summary>
    public virtual void Pause() => Tap(Key.Escape);

    /// <summary>
    /// Keys settle one by one, so two keys take 1.2 s of game time.
    /// </summary>
    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
            Settle(() => host.Input.Tap(key));
    }

    protected void Settle(Action press)
    {
        press();
        host.RunFor(0.6);
    }

    abstract class Stepping(HeadlessHost host) : Hands(host)
    {
        public override void GoTo(Widget widget)
        {
            // The areas are measured again after each step, since the selection has moved and the
            // list may have scrolled.
            for (var steps = 0; !widget.IsSelected; steps++)
            {
                Assert.True(FocusSystem.Current!.Selected is not null && steps < MostSteps, $"{widget} cannot be reached.");
                var (here, there) = (FocusSystem.Current.Selected.Rect.ScreenArea, widget.Node.Rect.ScreenArea);
                var way = there.Center - here.Center;
                // Two areas share a column when their centres lie closer than half their summed
                // widths. With widths of 100 and 60 the limit is 80, so centres 70 apart overlap.
                // Rows work the same way with heights.
                var isSameColumn = Math.Abs(way.X) < (here.Width + there.Width) / 2;
                var isSameRow = Math.Abs(way.Y) < (here.Height + there.Height) / 2;

                // Up and down would change the song, so a wide row is left sideways; a button is left by the nearer axis.
                var goesSideways = !isSameColumn && (isSameRow || here.Width > there.Width * 2 || there.Width > here.Width * 2);
                // Only one axis is set, which is what the direction switches in Step rely on.
                // Screen Y grows upwards, so a negative Y means down.
                Step(goesSideways ? new(Math.Sign(way.X), 0) : new(0, Math.Sign(way.Y)));
            }
        }

        protected abstract void Step(Vector2 way);
    }

    sealed class OnKeyboard(HeadlessHost host) : Stepping(host)
    {
        public override void Choose(Widget widget)
        {
            GoTo(widget);
            Tap(Key.Enter);
        }

        public override void Back(Button button) => Tap(Key.Escape);

        public override void TurnPage(Button button) => Tap(Key.Tab);

        protected override void Step(Vector2 way) =>
            Tap(way switch
            { { X: < 0 } => Key.LeftArrow, { X: > 0 } => Key.RightArrow, { Y: < 0 } => Key.DownArrow,
                _ =>
                Key.UpArrow
            });
    }

    sealed class OnPad : Stepping
    {
        /// <summary>
        /// The pad must be plugged in before its first button is tapped.
        /// </summary>
        public OnPad(HeadlessHost host) : base(host) => host.Input.PlugPad();

        public override void Choose(Widget widget)
        {
            GoTo(widget);
            Tap(PadButton.South);
        }

        public override void Back(Button button) => Tap(PadButton.East);

        public override void TurnPage(Button button) => Tap(PadButton.North);

        public override void Pause() => Tap(PadButton.Start);

        protected override void Step(Vector2 way) => Tap(way switch
        {
            { X: < 0 } => PadButton.DpadLeft,
            { X: > 0 } => PadButton.DpadRight,
            { Y: < 0 } => PadButton.DpadDown,
            _ => PadButton.DpadUp,
        });

        void Tap(PadButton button) => Settle(() => Host.Input.Tap(button));
    }

    sealed class OnMouse(HeadlessHost host) : Hands(host)
    {
        /// <summary>
        /// The mouse has no way to select without pressing, so going to a widget also clicks it.
        /// </summary>
        public override void GoTo(Widget widget) => Choose(widget);

        public override void Choose(Widget widget)
        {
            Assert.True(Host.Window.CursorVisible);
            Settle(() => Host.Input.MoveMouse(widget.Node.Rect.ScreenArea.Center));
            // Fails if the pointer is over something else, such as a widget lying on top, before
            // the click goes astray.
            Assert.Equal(widget, FocusSystem.Current!.Hovered);
            Settle(() => Host.Input.Tap(MouseButton.Left));
        }

        public override void Back(Button button) => Choose(button);

        public override void TurnPage(Button button) => Choose(button);
    }
}
