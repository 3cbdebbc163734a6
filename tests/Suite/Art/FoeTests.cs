/*
 * Holds enemies, bosses and harvestable resources to the sizes that the game allows them. For
 * foes, Check builds the model, walks through its clips at sampled moments and compares the
 * skinned points with the ground, a height limit and the loop's own start; faults are gathered so
 * that one run reports them together. Resources need no animation, so their mesh bounds are
 * compared directly with the extent stated for their size.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Content.Art.Props;
using Pawvale.Content.World;
using Pawvale.Enemy;
using Pawvale.Shared;

namespace Pawvale.Tests.Art;

public sealed class FoeTests
{
    [Fact]
    public void Every_foe_keeps_to_its_triangles_and_loops_between_the_ground_and_its_health_bar() => Install.Bare(game =>
    {
        const int Samples = 11;
        List<string> faults = [];
        foreach (EnemyType type in Enum.GetValues<EnemyType>())
            Check(EnemyLooks.Of(type), triangles: 1300, height: 2.8f);
        foreach (IslandLayout island in Archipelago.GameIslands.Where(island => island.Boss is not null))
            Check(BossLooks.Of(island.Area), triangles: 6200, height: 7);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(Model model, int triangles, float height)
        {
            if (model.Mesh.Data.Indices.Length / 3 > triangles)
                faults.Add($"{model.Name} has {model.Mesh.Data.Indices.Length / 3} triangles.");
            Figure figure = new SceneObject("Pivot").Spawn().Adopt(model.Build());
            game.Step();
            foreach (AnimationClip clip in model.Clips)
            {
                float[] heights = [.. Enumerable.Range(0, Samples).SelectMany(i => PointsAt((float)i / Samples))
                    .Select(p => p.Y)];
                float jump = PointsAt(0).Zip(PointsAt(0.9999f), Vector3.Distance).Max();
                // The allowance below ground grows with the height limit: 0.084 for an enemy at
                // 2.8 and 0.21 for a boss at 7. The upper limit has no allowance.
                if (heights.Min() < -0.03f * height || heights.Max() > height || jump > 0.02f)
                {
                    faults.Add(
                        $"{model.Name} {clip.Name} spans {heights.Min():0.00} to {heights.Max():0.00}, jumps {jump:0.00}.");
                }

                Vector3[] PointsAt(float share)
                {
                    figure.Animator.CrossFade(clip.Name);
                    // The speed makes a single step cover the wanted share of the clip. It is not
                    // reset, because the points are read before another step and the next call
                    // sets it anew.
                    figure.Animator.Speed = share * clip.Length / game.FrameTime;
                    game.Step();
                    figure.Animator.Pose();
                    return [.. Skinning.Points(figure.Renderer)];
                }
            }
            figure.SceneObject.DestroyNow();
        }
    });

    [Fact]
    public void Every_resource_fills_the_cylinder_that_its_collider_and_bar_are_fitted_to() => Install.Bare(game => Assert.All(
        from island in Archipelago.GameIslands
        from size in Enum.GetValues<ResourceSize>()
        select (island.Area, Size: size),
        resource =>
        {
            (float radius, float height) = ResourceModels.Extent(resource.Size);
            Bounds bounds = ResourceModels.Build(resource.Area, resource.Size, 0).GetInTree<MeshRenderer>().Single()
                .Mesh.Data.Bounds;
            Assert.InRange(bounds.Max.Y, 0.8f * height, height + 0.5f);
            // Half the width stands for the radius, so at a radius of 1 it may lie between 0.65
            // and 1.25.
            Assert.InRange(bounds.Size.X / 2, 0.65f * radius, radius + 0.25f);
        }));
}
