namespace Pawvale.Engine;

/// <summary>The words that templates and scenes are written in.</summary>
public static class SceneBuilding
{
    extension(SceneObject self)
    {
        /// <summary>A new empty child.</summary>
        public SceneObject Child(string name, Vector3 position = default) =>
            new SceneObject(name).At(position).Spawn(self.Transform);

        /// <summary>Takes a freshly built tree as a child and hands it back.</summary>
        public T Adopt<T>(T member) where T : ISceneMember
        {
            member.SceneObject.Spawn(self.Transform);
            return member;
        }
    }

    extension<T>(T self) where T : ISceneMember
    {
        public T At(Vector3 localPosition)
        {
            self.SceneObject.Transform.LocalPosition = localPosition;
            return self;
        }

        public T At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public T Turned(float x, float y, float z)
        {
            self.SceneObject.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return self;
        }

        public T Scaled(float scale)
        {
            self.SceneObject.Transform.LocalScale = new Vector3(scale);
            return self;
        }

        public T Hidden()
        {
            self.SceneObject.Active = false;
            return self;
        }
    }
}
