/*
 * Switches the graphics on before scaling its own transform up, and off only once the shrinking is
 * complete.
 */
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI;

/// <summary>Scales a popup's panel in and out.</summary>
public sealed class PopupAppearHideAnimations : Component
{
    private Vector3 originalScale = Vector3.One;

    /// <summary>The popup's visible object.</summary>
    public required SceneObject Graphics { get; init; }

    public void PlayAppearAnimation()
    {
        GameSounds.UIPopUpShow.Play();
        Graphics.Active = true;
        Transform.PopIn(originalScale);
    }

    public void PlayHideAnimation() => Transform.PopOut().OnComplete(() => Graphics.Active = false);

    /// <summary>
    /// Has to be read before the first animation, since PopOut leaves the scale at zero.
    /// </summary>
    protected override void OnCreated() => originalScale = Transform.LocalScale;
}
