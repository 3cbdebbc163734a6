namespace Mellowbay.Utils.Debug.Console;

/// <summary>The panel of the one field, which takes first the pass phrase and then the commands.</summary>
public sealed class Input : Component
{
    public void SetActive(bool active) => SceneObject.Active = active;
}
