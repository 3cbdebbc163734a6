using Pawvale.Engine.UI;

namespace Pawvale.Tests.Screens;

internal static class ScreenChecks
{
    /// <summary>A finger hits it in its middle and near each corner, and all of it is on the screen.</summary>
    public static void IsInFullView(ISceneMember target)
    {
        Rect bounds = target.UiRect.ScreenBounds;
        Rect screen = new Rect(0, 0, Screen.Width, Screen.Height).Grown(new(0.5f));
        Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max), $"{target} is cut off.");
        foreach (Vector2 spot in new Vector2[] { new(0.5f), new(0.05f), new(0.95f), new(0.05f, 0.95f), new(0.95f, 0.05f) })
        {
            Graphic? hit = UiEventSystem.Instance.GraphicAt(bounds.At(spot));
            Assert.True(hit?.Transform.IsWithin(target.UiRect), $"{target} is covered by {hit}.");
        }
    }
}
