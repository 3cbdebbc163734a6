namespace Pawvale.Rig;

public static class Awaiting
{
    extension(Game game)
    {
        /// <summary>Steps until the task has ended, and throws what it threw.</summary>
        public void Await(Task task)
        {
            game.Until(() => task.IsCompleted);
            task.GetAwaiter().GetResult();
        }

        public T Await<T>(Task<T> task)
        {
            game.Await((Task)task);
            return task.Result;
        }
    }

    /// <summary>The rows or tiles that show in a part of the screen, from first to last.</summary>
    public static IReadOnlyList<T> Shown<T>(this ISceneMember part) where T : Component =>
        [.. part.SceneObject.GetInTree<T>().Where(found => found.IsRunning)];
}
