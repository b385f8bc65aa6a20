/*
 * Gives canvas tests a fixed window, a focus system and helpers that act as a user would. Show
 * places a canvas and steps once, so that its layout is ready; the input helpers then step after
 * each action, so that it is handled before the test goes on.
 */
namespace Quovia.Tests;

/// <summary>A 1920 x 1080 window with the game's actions and a focus system, for canvases to be put into.</summary>
public abstract class CanvasTest : StageTest
{
    protected CanvasTest()
    {
        Host.Window.Resize(1920, 1080);
        new UserInput().Enable();
        Focus = Place(new FocusSystem());
    }

    protected FocusSystem Focus { get; }

    protected string? SelectedName => Focus.Selected?.Name;

    protected static SceneNode Column(string name, params IEnumerable<SceneObject?> parts) =>
        Node(name, new StackLayout(Axis.Vertical)).With(parts);

    protected SceneNode Show(params IEnumerable<SceneObject?> parts)
    {
        var canvas = Place(Node("Canvas", new Canvas()).With(parts));
        Host.Step();
        return canvas;
    }

    protected void Tap(params Key[] keys)
    {
        // One step for each key, so that the keys arrive in separate frames and in order.
        foreach (var key in keys)
        {
            Host.Input.Tap(key);
            Host.Step();
        }
    }

    protected void PointAt(SceneNode node)
    {
        // The position comes from the last layout, so a node changed since then needs a step
        // first.
        Host.Input.MoveMouse(node.Rect.ScreenArea.Center);
        Host.Step();
    }

    protected void Click(SceneNode node, MouseButton button = MouseButton.Left)
    {
        PointAt(node);
        Host.Input.Tap(button);
        Host.Step();
    }
}
