/*
 * Builds the children and their rides in chosen poses and lays the photographs out in captioned
 * sheets. Playing makes a pair of children with one of them hidden and starts a clip; Riding puts
 * such a child together with a ride and starts the matching movement on both. Studio.Shoot then
 * lets the given seconds pass, takes the picture and destroys the tree, so every cell of a sheet
 * has to build its own.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Player;

namespace Pawvale.Pictures;

/// <summary>The children and their rides.</summary>
public static class CastPictures
{
    /// <summary>
    /// Serves both as the number of moments shown and as the number of columns, so each row holds
    /// one whole movement.
    /// </summary>
    private const int Frames = 8;

    /// <summary>
    /// Five views for each child fill the default five columns, which gives each child a row of its
    /// own.
    /// </summary>
    [Picture]
    public static void ChildTurnaround(Studio studio) => studio.SaveSheet("children",
        from child in new[] { Children.Boy, Children.Girl }
        from view in new (float Turn, float Pitch, bool CloseUp)[] { (180, 8, true), (215, 15, true), (280, 10, true),
            (20, 30, true), (195, 45, false) }
        select (child.Caption(view.CloseUp), studio.Shoot(child.Build(view.CloseUp), 400, view.Turn, view.Pitch, span: 3.1f)));

    /// <summary>
    /// Moments are spread over the clip without its end: the run of 0.42 s is shown at 0 and 0.21 s
    /// in frames 0 and 4, and last at about 0.37 s, so a loop's first pose does not appear twice.
    /// Odd takes show the boy and even ones the girl, which gives one run to each.
    /// </summary>
    [Picture]
    public static void ChildFrames(Studio studio) => studio.SaveSheet("child-frames",
        from take in new (PlayerAnimation Animation, float Seconds, float Turn)[]
        {
            (PlayerAnimation.Stand, 3.97f, 190), (PlayerAnimation.Run, 0.42f, 255), (PlayerAnimation.Run, 0.42f, 200),
            (PlayerAnimation.ClickReaction, 1.4f, 180), (PlayerAnimation.JumpUp, 0.74f, 200),
        }.Index()
        from frame in Enumerable.Range(0, Frames)
        let seconds = take.Item.Seconds * frame / Frames
        select ($"{take.Item.Animation} {seconds:0.00} s",
            studio.Shoot(Playing(take.Item.Animation, boy: take.Index % 2 == 1), 240, take.Item.Turn, 20, seconds, span: 3.5f)),
        Frames);

    [Picture]
    public static void RideSheets(Studio studio)
    {
        Sheet("rides-idle", moving: false, turn: 140, pitch: 18);
        Sheet("rides-moving", moving: true, turn: 100, pitch: 12);
        Sheet("rides-from-above", moving: true, turn: 200, pitch: 45);
        Sheet("rides-from-behind", moving: true, turn: 35, pitch: 45);
        studio.SaveSheet("pick-ups",
            Rides.All.Select(ride => (ride.Model.Name, studio.Shoot(ride.BuildPickUp(), 300, 130, 45, span: 4.4f))));

        // The comparison reads as (i % 2 == 0) == moving, so the first ride has the girl when idle
        // and the boy when moving, and every ride is seen with both.
        void Sheet(string name, bool moving, float turn, float pitch) => studio.SaveSheet(name, Rides.All.Select((ride, i) =>
            (ride.Model.Caption(), studio.Shoot(Riding(ride, moving, boy: i % 2 == 0 == moving), 400, turn, pitch,
                0.2f, span: 4.7f))));
    }

    /// <summary>A tap makes the child stand up and wave, whatever it rides.</summary>
    [Picture]
    public static void WavingOnRides(Studio studio) => studio.SaveSheet("rides-waving", Rides.All.Select((ride, i) =>
    {
        SceneObject riding = Riding(ride, moving: false, boy: i % 2 == 0);
        // Riding adopts the child before the ride, so the first animator in the tree belongs to
        // the child.
        riding.GetInTree<Animator>().First().CrossFade(nameof(PlayerAnimation.ClickReaction));
        return (ride.Model.Name, studio.Shoot(riding, 300, 160, 35, seconds: 0.9f, span: 5));
    }));

    [Picture]
    public static void RideFrames(Studio studio)
    {
        // Five rides fill a page, one to a row, at moments from 0 to 0.7 s. The second page has
        // the boy as rider, the others the girl.
        foreach ((int page, RideLook[] rides) in Rides.All.Chunk(5).Index())
        {
            studio.SaveSheet($"ride-frames-{page + 1}",
                from ride in rides
                from frame in Enumerable.Range(0, Frames)
                select ($"{ride.Model.Name} {frame * 0.1f:0.0} s",
                    studio.Shoot(Riding(ride, true, page == 1), 240, 125, 20, frame * 0.1f, span: 4.8f)),
                Frames);
        }
    }

    [Picture]
    public static void CastIcons(Studio studio) =>
        studio.SavePortraits("cast-icons", [Children.Boy, Children.Girl, .. Rides.All.Select(ride => ride.Model)]);

    private static ChildPair Playing(PlayerAnimation animation, bool boy)
    {
        ChildPair pair = Children.BuildPair();
        (boy ? pair.Girl : pair.Boy).Hidden();
        pair.Animator.CrossFade(animation.ToString());
        return pair;
    }

    private static SceneObject Riding(RideLook ride, bool moving, bool boy)
    {
        var root = new SceneObject("Riding");
        ChildPair pair = root.Adopt(Playing(moving ? ride.RiderMove : ride.RiderIdle, boy));
        Figure item = root.Adopt(ride.Build());
        // A ride with a clip for this state plays it on its own animator. One without is bound to
        // the child's skeleton instead and follows the rider's movement; the boy's bones serve
        // even when he is the hidden one.
        if ((moving ? ride.Move : ride.Idle) is { } clip)
            item.Animator.CrossFade(clip.Name);
        else
            (item.Renderer.RootBone, item.Renderer.Bones) = (pair.Boy.RootBone, pair.Boy.Bones);
        return root;
    }
}
