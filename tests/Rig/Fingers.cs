namespace Pawvale.Rig;

/// <summary>Scripted fingers, in screen pixels. Each gesture steps the frames that it needs.</summary>
public static class Fingers
{
    extension(Game game)
    {
        public void Press(Vector2 point, int finger = 0)
        {
            Touches.Press(finger, point);
            game.Step();
        }

        public void MoveTo(Vector2 point, int finger = 0)
        {
            Touches.Move(finger, point);
            game.Step();
        }

        /// <summary>Lifts the finger where it is, and steps until the screen has forgotten it.</summary>
        public void Release(int finger = 0)
        {
            Touches.Release(finger, PositionOf(finger));
            game.Step(2);
        }

        public void Tap(Vector2 point, int finger = 0)
        {
            game.Press(point, finger);
            game.Release(finger);
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            game.Press(from);
            for (int i = 1; i <= frames; i++)
                game.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            game.Release();
        }
    }

    private static Vector2 PositionOf(int finger) => Touches.Current.Single(touch => touch.FingerId == finger).Position;
}
