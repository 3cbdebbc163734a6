namespace Pawvale.Pictures;

/// <summary>Marks a public static method that takes a <see cref="Studio"/> and saves pictures. It is run by its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PictureAttribute : Attribute
{
    /// <summary>Starts the whole app on a new install, not the bare engine with an empty scene.</summary>
    public bool RealApp { get; init; }
}
