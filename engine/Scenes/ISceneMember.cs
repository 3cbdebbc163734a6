using System.Diagnostics.CodeAnalysis;

namespace Pawvale.Engine;

/// <summary>A scene object, or something that sits on one.</summary>
public interface ISceneMember
{
    SceneObject SceneObject { get; }
    bool IsDestroyed { get; }
}

/// <summary>A destroyed object counts as absent; these say so for references that may outlive their object.</summary>
public static class SceneMembers
{
    public static bool IsAlive([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };

    public static T? OrNull<T>(this T? member) where T : class, ISceneMember => member.IsAlive() ? member : null;
}
