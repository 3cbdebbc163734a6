namespace Pawvale.Engine;

/// <summary>What has one colour that can be set or faded: a renderer, or a graphic of the UI.</summary>
public interface ITinted : ISceneMember
{
    Color Color { get; set; }
}

public static class ColorTweens
{
    extension(ITinted self)
    {
        public float Alpha
        {
            get => self.Color.A;
            set => self.Color = self.Color with { A = value };
        }

        public ValueTween TweenAlpha(float to, float duration) =>
            self.TweenFloat(() => self.Alpha, to, duration, alpha => self.Alpha = alpha);
    }
}
