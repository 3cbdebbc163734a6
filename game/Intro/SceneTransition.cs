using Pawvale.Engine.UI;
using Pawvale.Utils;

namespace Pawvale.Intro;

/// <summary>The scenes that the game moves between. A value's name is the scene's name.</summary>
public enum Scene { IntroAnimated, GamePawvale }

/// <summary>Fades the screen out and loads another scene. Every scene has its own.</summary>
public sealed class SceneTransition : Singleton<SceneTransition>
{
    public required Label Loading { get; init; }
    public required Image FadeImage { get; init; }
    public float FadeDuration { get; init; } = 1;

    public static bool SceneExists(string sceneName) => Scenes.Exists(sceneName);

    /// <summary>Clears whatever is left of a fade. A new scene starts out uncovered, so there it shows nothing.</summary>
    public void FadeIn() => StartFade(FadeInRoutine());

    public void LoadScene(Scene scene) => StartFade(FadeOutAndLoad(scene.ToString()));

    public void Restart() => StartFade(FadeOutAndLoad(Scenes.ActiveName));

    protected override void OnStarted()
    {
        Loading.Hidden();
        FadeImage.Hidden().Alpha = 0;
    }

    // A fade-in that ran on would lift the cover in the middle of a fade-out.
    private void StartFade(IEnumerator<Wait> fade)
    {
        StopRoutines();
        StartRoutine(fade);
    }

    private IEnumerator<Wait> FadeInRoutine()
    {
        Loading.Hidden();
        foreach (Wait frame in FadeTo(0))
            yield return frame;
        FadeImage.Hidden().CatchesPointers = false;
    }

    private IEnumerator<Wait> FadeOutAndLoad(string sceneName)
    {
        Loading.SceneObject.Active = FadeImage.SceneObject.Active = FadeImage.CatchesPointers = true;
        foreach (Wait frame in FadeTo(1))
            yield return frame;
        Tweens.KillAll();
        Scenes.Load(sceneName);
    }

    private IEnumerable<Wait> FadeTo(float alpha)
    {
        float from = FadeImage.Alpha;
        for (float time = 0; time < FadeDuration;)
        {
            time += Time.Delta;
            FadeImage.Alpha = float.Lerp(from, alpha, Scalar.Clamp01(time / FadeDuration));
            yield return Wait.Frame;
        }
        FadeImage.Alpha = alpha;
    }
}
