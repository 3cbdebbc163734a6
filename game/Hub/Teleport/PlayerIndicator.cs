/*
 * Shows the player's face on the map and keeps it on the button it was last told to follow. Init
 * supplies the player and picks the picture; SetFollowTransform names the button, and OnFrame then
 * copies its position in every frame.
 */
using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Player;

namespace Pawvale.Hub.Teleport;

/// <summary>The child's face, on the map's button of the island where the child is.</summary>
public sealed class PlayerIndicator : Component, IIconSet
{
    private PlayerController? player;
    private Transform? followed;

    public required Image Icon { get; init; }
    public required Sprite GirlSprite { get; init; }
    public required Sprite BoySprite { get; init; }

    public void Init(PlayerController player)
    {
        this.player = player;
        SetPlayerIcon();
    }

    /// <summary>
    /// Without a player the comparison is null == true, which is false, so the girl's picture is
    /// used.
    /// </summary>
    public void SetPlayerIcon() => SetIcon(player?.IsBoy() == true ? BoySprite : GirlSprite);

    public void SetFollowTransform(Transform target)
    {
        followed = target;
        Transform.SetParent(target);
    }

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;

    protected override void OnFrame()
    {
        if (followed is not null)
            Transform.Position = followed.Position;
    }
}
