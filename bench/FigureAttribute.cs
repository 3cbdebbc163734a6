namespace Pawvale.Bench;

/// <summary>
/// Marks a public static method that takes a <see cref="Meter"/> and reports figures. It gets a process of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FigureAttribute : Attribute
{
    /// <summary>Starts the whole app on a new install that has enemies, not the bare engine with an empty scene.</summary>
    public bool RealApp { get; init; }
}
