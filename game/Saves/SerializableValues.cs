/*
 * Gives a colour pair and a two-number vector a form that JSON can restore, through constructor
 * parameters named like the properties.
 */
using System.Text.Json.Serialization;

namespace Pawvale.Saves;

/// <summary>A pair that can be stored as JSON.</summary>
public abstract class SerializableTuple<T1, T2>(T1 first, T2 second) : Tuple<T1, T2>(first, second);

public sealed class SerializableColorGradient(Color item1, Color item2) : SerializableTuple<Color, Color>(item1, item2);

/// <summary>
/// Without the attribute the serializer would create the struct by its default constructor, and the
/// get-only X and Y would stay 0.
/// </summary>
[method: JsonConstructor]
public readonly struct SerializableVector2(float x, float y)
{
    public SerializableVector2(GridPoint point) : this(point.X, point.Y) { }

    public float X { get; } = x;
    public float Y { get; } = y;

    public Vector2 GetVector() => new(X, Y);
}
