namespace Quovia.Engine.UI;

/// <summary>Hears when its node gains and loses the selection.</summary>
public interface ISelectListener
{
    void OnSelected();

    void OnDeselected() { }
}

/// <summary>Gets the first say on a cancel while its node is selected, and answers whether it took it.</summary>
public interface ICancelListener
{
    bool OnCancel();
}

/// <summary>
/// Gets the first say on a step in one of the four directions while its node is selected, and answers whether it took it.
/// </summary>
public interface IMoveListener
{
    bool OnMove(Vector2 direction);
}

/// <summary>Hears the wheel while the pointer is over its rectangle. Away from the player is positive.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}

/// <summary>Hears the pointer come over its rectangle and leave it.</summary>
public interface IHoverListener
{
    void OnHover(bool isOver);
}
