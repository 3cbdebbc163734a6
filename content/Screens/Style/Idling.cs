namespace Pawvale.Content.Screens;

/// <summary>Small endless movements that keep a picture alive.</summary>
internal static class Idling
{
    /// <param name="parent">Takes the part as a child, and the animator.</param>
    /// <param name="part">What moves. No other child may have its name.</param>
    /// <param name="height">How far it rises, in the parent's units.</param>
    /// <param name="degrees">How far it rocks to either side.</param>
    /// <param name="seconds">Of one round.</param>
    public static T Bobbing<T>(this T parent, ISceneMember part, float height, float degrees, float seconds)
        where T : ISceneMember
    {
        string name = part.SceneObject.Name;
        AnimationClip clip = AnimationClip.Looping("Bob", seconds)
            .At(0).Move(name, 0, 0, 0).At(0.25f).Move(name, 0, height, 0).Turn(name, 0, 0, degrees)
            .At(0.5f).Move(name, 0, 0, 0).At(0.75f).Move(name, 0, height, 0).Turn(name, 0, 0, -degrees);
        parent.SceneObject.Adopt(part);
        parent.SceneObject.Add(new Animator { Clips = [clip] });
        return parent;
    }
}
