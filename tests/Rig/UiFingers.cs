using Pawvale.Engine.UI;

namespace Pawvale.Rig;

/// <summary>Fingers, wheel and keyboard aimed at objects. All of it goes the way of real input.</summary>
public static class UiFingers
{
    extension(Game game)
    {
        /// <summary>
        /// Taps the middle of a UI object, or of a collider in the world. It fails when something else is in the way.
        /// </summary>
        public void Tap(ISceneMember target, int times = 1)
        {
            for (int i = 0; i < times; i++)
                game.Tap(game.AimAt(target));
        }

        /// <summary>The screen point at which a finger would hit the object.</summary>
        public Vector2 AimAt(ISceneMember target)
        {
            SceneObject wanted = target.SceneObject;
            if (!wanted.ActiveInHierarchy)
                throw new PlayException($"\"{wanted}\" is hidden.");

            (Vector2 point, SceneObject? hit) = wanted.Transform is UiRect rect ? Aim(rect) : AimInWorld(wanted);
            if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point))
                throw new PlayException($"\"{wanted}\" is off the screen, at {point}.");
            if (hit?.Transform.IsWithin(wanted.Transform) != true)
                throw new PlayException($"A finger on \"{wanted}\" hits {(hit is null ? "nothing" : $"\"{hit}\"")}.");
            return point;
        }

        /// <summary>Taps the field unless it has the focus, and types.</summary>
        public void Type(InputField field, string text)
        {
            if (!field.HasFocus)
                game.Tap(field);
            UiInput.Type(text);
            game.Step();
        }

        public void Submit(InputField field, string text)
        {
            game.Type(field, text);
            game.Press(EditKey.Enter);
        }

        public void Press(EditKey key)
        {
            UiInput.Press(key);
            game.Step();
        }

        public void Choose(Dropdown dropdown, string option)
        {
            game.Tap(dropdown);
            SceneObject list = dropdown.SceneObject.GetInParents<Canvas>()!.Transform.Children[^1].SceneObject;
            Button row = list.GetInTree<Button>().FirstOrDefault(row => row.SceneObject.Name == option)
                ?? throw new PlayException($"{dropdown} offers no \"{option}\".");
            game.ScrollTo(row);
            game.Tap(row);
        }

        /// <summary>Turns the wheel over the view; positive notches go on, down or to the right.</summary>
        public void Scroll(ScrollView view, float notches)
        {
            UiInput.Wheel(game.AimAt(view), new(0, -notches));
            game.Step();
        }

        /// <summary>Turns the wheel until the object is as near the middle of its scroll view as it gets.</summary>
        public void ScrollTo(ISceneMember target)
        {
            ScrollView view = target.SceneObject.GetInParents<ScrollView>()
                ?? throw new PlayException($"{target} is in no scroll view.");
            view.UiRect.UpdateLayout();
            Vector3 middle = target.UiRect.ToWorld(new(target.UiRect.LocalRect.Center, 0));
            Vector2 gap = view.UiRect.ToLocal(middle).XY - view.UiRect.LocalRect.Center;
            game.Scroll(view, (view.Axes == ScrollAxes.Horizontal ? gap.X : -gap.Y) / ScrollView.WheelStep);
        }
    }

    private static (Vector2, SceneObject?) Aim(UiRect rect)
    {
        rect.UpdateLayout();
        Vector2 point = rect.ScreenBounds.Center;
        return (point, UiEventSystem.Instance.GraphicAt(point)?.SceneObject);
    }

    // UI that lies over a world object doesn't keep a touch from it, so only colliders can be in the way.
    private static (Vector2, SceneObject?) AimInWorld(SceneObject target)
    {
        Camera camera = Camera.Main ?? throw new PlayException("The scene has no camera.");
        Collider collider = target.GetInTree<Collider>().FirstOrDefault(found => found is { IsRunning: true, BlocksRays: true })
            ?? throw new PlayException($"\"{target}\" has no collider to tap.");
        Vector2 point = camera.WorldToScreen(collider.Transform.ToWorld(collider.Center)).XY;
        return (point, Physics.Raycast(camera.ScreenPointToRay(point), out RayHit hit) ? hit.Collider.SceneObject : null);
    }
}
