using Pawvale.Hub.UI.Collection;

namespace Pawvale.Rig;

public static class Popups
{
    extension(CollectionPopup popup)
    {
        /// <summary>The tiles that the grid shows, in order.</summary>
        public IReadOnlyList<PetUIItem> Tiles =>
            [.. popup.TileParent.SceneObject.GetInTree<PetUIItem>().Where(tile => tile.SceneObject.Active)];
    }
}
