/*
 * Builds one tree of scene objects under Root, all in the constructor: camera, island, sea,
 * figure, line, balls, particle fountains, a physics trigger and last the UI gallery. The two
 * meshes are static and computed by vertex functions, so every scene shares them. After
 * construction only the trigger part reacts: the marble falls under gravity, enters the zone and
 * makes TurnsRedOnContact recolour it.
 */
namespace Pawvale.Rig;

/// <summary>One of everything that the engine can show, with a marble that drops into a trigger after about 1.2 s.</summary>
public sealed class TestScene
{
    private const float ShoreRadius = 9;

    private static readonly Mesh Island = new(() => TestModels.Lathe(12, 64, (outwardShare, outward) =>
    {
        // The rim is a quarter circle of radius 1 around a flat top of radius 8. The slope is 0 at
        // share 0.5 and 90 degrees at 1, where the vertex lies at radius 9 and height -1. At 0.75
        // it is 45 degrees, which gives radius 8.71 and height -0.29.
        float slope = Scalar.InverseLerp(0.5f, 1, outwardShare) * MathF.PI / 2;
        Vector3 normal = Vector3.Up * MathF.Cos(slope) + outward * MathF.Sin(slope);
        Vector3 top = outward * (ShoreRadius - 1) * MathF.Min(outwardShare * 2, 1);
        return new Vertex(top + normal - Vector3.Up, normal, Color.Hex(outwardShare < 0.6f ? 0x8EDB5Fu : 0xF7DC9Bu));
    }));

    private static readonly Mesh Sea = new(() => TestModels.Lathe(8, 64, (share, outward) =>
    {
        // The fourth power crowds the rings near the shore, where detail shows: share 0.5 is only
        // 24.5 out, share 1 is 399.5. The -0.5 starts the water under the island's rim, so no gap
        // opens. The same distance goes into Uv.
        float shore = MathF.Pow(share, 4) * 400 - 0.5f;
        return new Vertex(outward * (ShoreRadius + shore) - Vector3.Up, Vector3.Up, Color.White) { Uv = new(shore, 0) };
    }));

    public TestScene()
    {
        // The pitch aims at the origin, as atan(10.5 / 14.5) is about 36 degrees. Moving the
        // camera needs a new angle.
        Root.Child("Camera", new(0, 10.5f, -14.5f)).Turned(36, 0, 0).Add(new Camera());
        Root.Child("Island").AddModel(Island, Material.Matte).CastsShadow = false;
        Root.Child("Sea").AddModel(Sea, Material.Sea);
        Root.Adopt(TestModels.Figure()).At(0, 0, -2).Turned(0, 195, 0);
        Root.Child("Path").Add(new LineRenderer { Color = Color.Hex(0xFFF6D8) })
            .SetPoints([new(-3, 0.2f, -5), new(-1, 0.2f, -4), new(1, 0.2f, -5), new(3, 0.2f, -4)]);
        AddBalls();
        AddParticles();
        AddTrigger();
        UiGallery.Build(Root);
    }

    public SceneObject Root { get; } = new("Test scene");

    private static Material Striped()
    {
        // Two pixels make two bands; smoothing would blur their edge.
        var stripes = new Texture(1, 2) { Smooth = false };
        stripes.SetPixel(0, 0, Color.White);
        stripes.SetPixel(0, 1, Color.Red);
        return new Material { Diffuse = stripes };
    }

    private void AddTrigger()
    {
        SceneObject zone = Root.Child("Trigger", new(3.6f, 0.8f, -1.5f)).Scaled(1.8f);
        zone.AddModel(TestModels.UnitBall, TestModels.Glass).Color = Color.Hex(0x4060FF, 0.6f);
        zone.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        zone.Add(new TurnsRedOnContact());

        // The marble hangs straight above the zone. World radii are 0.35 and 0.9, so they touch
        // after a fall of 9 - 0.8 - 1.25 = 6.95, about 1.2 s.
        SceneObject marble = Root.Child("Marble", new(3.6f, 9, -1.5f)).Scaled(0.7f);
        marble.AddModel(TestModels.UnitBall);
        marble.Add(new RigidBody { UsesGravity = true });
        marble.Add(new SphereCollider { Radius = 0.5f });
        // A height of 2 around y = -1 puts the top at 0, level with the island.
        Root.Child("Floor", -Vector3.Up).Add(new BoxCollider { Size = new(ShoreRadius, 2, ShoreRadius) });
    }

    private void AddBalls()
    {
        Material[] materials = [Material.Toy, Material.Toy, Material.Matte, TestModels.Glass, Striped()];
        foreach ((int i, Material material) in materials.Index())
        {
            MeshRenderer ball = Root.Child("Ball", new(i * 1.9f - 3.8f, 0.8f, 3.6f)).Scaled(1.6f)
                .AddModel(TestModels.UnitBall, material);
            ball.Color = Color.Hex(0xFF8A3D, 0.6f);
            ball.SceneObject.Add(new BlobShadow { Radius = 0.5f });
            // Only the second ball gets property overrides; the first has the same material and
            // shows the difference.
            if (i != 1)
                continue;
            ball.Properties.SetColor("_TintColor", new(0.55f, 0.55f, 0.55f, 0.55f));
            ball.Properties.SetFloat("_Saturation", 0);
        }
    }

    private void AddParticles()
    {
        Mesh[] shapes = [FlatShapes.Disc, FlatShapes.Heart, FlatShapes.Sparkle, FlatShapes.Puff, FlatShapes.Ring];
        // The index also picks the colour below, so a new shape needs a colour too.
        foreach ((int i, Mesh shape) in shapes.Index())
        {
            Root.Child("Fountain", new(-3.4f, 0, -1.5f)).Add(new ParticleSystem
            {
                Style = new ParticleStyle
                {
                    Mesh = shape,
                    Material = shape == FlatShapes.Sparkle ? Material.Shine : Material.Soft,
                    Loops = true,
                    Rate = 5,
                    Shape = EmitterShape.Cone(25),
                    Speed = (5, 7),
                    Gravity = 8,
                    Lifetime = 1.3f,
                    Size = (0.5f, 0.8f),
                    Spin = (-60, 60),
                    Colors = [Color.Hex(new uint[] { 0xFFD93D, 0xFF5C8A, 0xFFFFFF, 0xB28DFF, 0x4DE1FF }[i])],
                },
            });
        }
    }

    private sealed class TurnsRedOnContact : Component
    {
        protected override void OnTriggerBegin(Collider other)
        {
            // The zone reaches down to y = -0.1, into the floor, which has no body. Only a
            // collider with a body may count as contact.
            if (other.Body is not null)
                SceneObject.Get<Renderer>()?.Color = Color.Hex(0xFF2060, 0.6f);
        }
    }
}
