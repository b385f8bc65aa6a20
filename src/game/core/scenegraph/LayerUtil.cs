namespace Velquarin.Quovia;

/// <summary>Each local player's render layers: one for the things on their track and one for their ship.</summary>
public static class LayerUtil
{
    public static readonly int[] entityLayers = Numbers("Entities0", "Entities1", "Entities2", "Entities3");
    public static readonly int[] playerLayers = Numbers("Player0", "Player1", "Player2", "Player3");

    static int[] Numbers(params string[] names) => Array.ConvertAll(names, Layers.NumberOf);
}
