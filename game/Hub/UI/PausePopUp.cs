/*
 * Shows the pause window and passes pausing and resuming on through two callbacks. It stops no
 * game time itself, and Resume leaves the window open unless the callback hides it.
 */
using Pawvale.Engine.UI;
using Pawvale.Intro;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI;

public sealed class PausePopUp : Component
{
    public required Button HomeButton { get; init; }
    public required Button ResumeButton { get; init; }

    public new Action? OnPause { get; set; }
    public Action? OnResume { get; set; }

    public void Show()
    {
        SceneObject.Active = true;
        GameSounds.UIPopUpShow.Play();
        Pause();
    }

    public void Hide()
    {
        GameSounds.GeneralClick.Play();
        SceneObject.Active = false;
    }

    public void Pause() => OnPause?.Invoke();

    public void Resume() => OnResume?.Invoke();

    public void GoHome()
    {
        Hide();
        SceneTransition.Instance?.LoadScene(Scene.IntroAnimated);
    }

    /// <summary>
    /// Paired with OnDisabled, so that reopening the window doesn't add the handlers again and run
    /// them twice for one tap.
    /// </summary>
    protected override void OnEnabled()
    {
        HomeButton.Clicked += GoHome;
        ResumeButton.Clicked += Resume;
    }

    protected override void OnDisabled()
    {
        HomeButton.Clicked -= GoHome;
        ResumeButton.Clicked -= Resume;
    }
}
