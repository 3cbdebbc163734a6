using System.Text.Json.Serialization;

namespace Pawvale.Saves;

/// <summary>A whole-number place on the ground: the world's x and z.</summary>
public readonly record struct GridPoint([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    /// <summary>Part of the stored form, but never read back.</summary>
    [JsonPropertyName("magnitude")]
    public float Magnitude => new Vector2(X, Y).Length();

    public static GridPoint Under(Vector3 position) => new((int)position.X, (int)position.Z);
}

/// <summary>A harvested object that waits to grow back. Two are equal when they stand in the same place.</summary>
/// <param name="TimeStamp">When it was harvested, in Unix seconds.</param>
public sealed record ResourceObjectSaveData(GridPoint Coordinates, long TimeStamp)
{
    public bool Equals(ResourceObjectSaveData? other) => Coordinates == other?.Coordinates;

    public override int GetHashCode() => Coordinates.GetHashCode();
}

public sealed class ResourceObjectDataContainer : IJsonOnDeserialized
{
    public List<ResourceObjectSaveData> CollectedResourceObjects { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => SavedDataHelper.RejectNulls(CollectedResourceObjects);
}
