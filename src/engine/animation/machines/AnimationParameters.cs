namespace Quovia.Engine.Animation;

/// <summary>What a machine has been told: values by id, and the triggers that wait, oldest first.</summary>
sealed class AnimationParameters
{
    readonly Dictionary<int, float> values = [];

    public List<int> Triggers { get; } = new(capacity: 4);

    public float this[int id]
    {
        get => values.GetValueOrDefault(id);
        set => values[id] = value;
    }

    public bool Satisfy(Condition? condition) => condition is not var (id, value) || this[id] == value;
}
