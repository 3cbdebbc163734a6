/*
 * Stages effects, health bars and items in a bare playground and saves them as sheets or single
 * pictures. A picture method first calls Open for the scene and its floor, then starts something
 * and lets game time pass between shots. For the strips, the effect has to be started before Strip
 * is called, because Strip itself only waits, shoots and captions. The scene runs on from one
 * strip to the next, so the order of the statements is also the order of the cells, and what one
 * step leaves behind is still there for the next.
 */
using Pawvale.Content.Actors;
using Pawvale.Content.Art;
using Pawvale.Content.Art.Effects;
using Pawvale.Content.Art.Kit;
using Pawvale.Eggs;
using Pawvale.Enemy;
using Pawvale.Shared;
using SkiaSharp;

namespace Pawvale.Pictures;

/// <summary>Each effect as a strip of moments, around the real actors, on the grounds that it has to show against.</summary>
public static class EffectPictures
{
    /// <summary>
    /// Open lays the first colour. The other pictures pick by index, so a change of order here
    /// changes which ground an effect is shown on.
    /// </summary>
    private static readonly Color[] Grounds = [Palette.Sand, Color.Hex(0x7ED060), Color.Hex(0x8E80C8)];

    [Picture]
    public static void PooledEffectStrips(Studio studio)
    {
        (Playground ground, Renderer floor) = Open(studio);
        // Moves the player three units aside, since the effects play above the origin, where the
        // camera looks.
        ground.Player.SetPosition(new(-3, 0, 0));
        // The spreads run one after another, each to the end of its strip, so no two of these
        // effects are started together. Four strips of six cells make one row for each effect in
        // six columns.
        studio.SaveSheet("effects-pooled", columns: 6, cells:
        [
            .. Pooled(EffectType.ResourceHit, 0, step: 0.07f),
            .. Pooled(EffectType.CoinCollect, 2, step: 0.05f),
            .. Pooled(EffectType.Electricute, 0, step: 0.12f),
            .. Pooled(EffectType.AreaUnlock, 1, step: 0.22f, distance: 22),
        ]);

        List<(string, SKBitmap)> Pooled(EffectType type, float height, float step, float distance = 10)
        {
            // The remainder picks the ground from the effect's number: a type with the value 4
            // gets 4 % 3 = 1, the second colour.
            floor.Color = Grounds[(int)type % Grounds.Length];
            // The target rises with the distance, to about 1.1 for 10 and 2.4 for 22, so the
            // ground keeps a similar place in the frame.
            studio.Aim(Vector3.Up * distance / 9, distance);
            ground.Effects.PlayEffect(type, Vector3.Up * height);
            return Strip(studio, $"{type}", step);
        }
    }

    [Picture]
    public static void JumpStrips(Studio studio)
    {
        (Playground ground, Renderer floor) = Open(studio);
        studio.Aim(Vector3.Up * 2, 15);
        ground.Player.Jump();
        List<(string, SKBitmap)> cells = Strip(studio, "Jump", step: 0.085f, count: 12);
        // Gives five rounds, on grounds 1, 2, 0, 1 and 2. With the twelve cells of the plain jump
        // that makes 12 + 5 * 6 = 42 cells, or seven full rows.
        foreach (Color color in Grounds[1..].Concat(Grounds))
        {
            floor.Color = color;
            ground.Enemies.SpawnEnemy(EnemyType.Crabby, new(2, 0, 0), AreaType.Beach1, null);
            ground.Player.Jump();
            // Skips the first part of the jump, which the strip above already shows. The captions
            // start from zero after this wait, so "0.05 s" is about 0.7 s into the jump.
            studio.Game.Wait(0.65f);
            cells.AddRange(Strip(studio, "Stomp", step: 0.11f));
        }
        studio.SaveSheet("effects-jump", cells, columns: 6);
    }

    [Picture]
    public static void TeleportStrips(Studio studio)
    {
        (Playground ground, Renderer floor) = Open(studio);
        studio.Aim(Vector3.Up, 14);
        ground.SceneObject.Adopt(TeleportEffects.Enter()).Active = true;
        List<(string, SKBitmap)> cells = Strip(studio, "In", step: 0.46f);
        floor.Color = Grounds[1];
        // Can start straight away, because the strip before it has already waited out the arrival
        // effect.
        ground.SceneObject.Adopt(TeleportEffects.Exit()).Active = true;
        cells.AddRange(Strip(studio, "Out", step: 0.2f));

        floor.Color = Grounds[2];
        ground.AddFollower(PetRarity.Rare).PlayTeleportFx();
        ground.AddFollower(PetRarity.Legendary);
        ground.CallFollowers();
        cells.AddRange(Strip(studio, "Pet arrives", step: 0.12f));

        floor.Color = Grounds[0];
        ground.Steer(0, -1);
        // Strip can't be used here: the player is moving, so the camera has to be aimed anew
        // before each shot, and the followers are called again each time to keep them coming.
        for (int i = 0; i < 6; i++)
        {
            ground.CallFollowers();
            studio.Game.Wait(0.2f);
            studio.Aim(ground.Player.GetPosition() + new Vector3(0, 1, 2), 14);
            cells.Add(("Trails", studio.Shoot()));
        }
        studio.SaveSheet("effects-teleport", cells, columns: 6);
    }

    [Picture]
    public static void HatchStrips(Studio studio)
    {
        (Playground ground, Renderer floor) = Open(studio);
        studio.Resize(400, 225);
        floor.Color = Grounds[1];
        Transform camera = ground.Camera.Transform;
        // Places the egg relative to the camera, six units ahead and one down, so it stays in
        // frame without a call to Aim. The pets below stand eight units ahead in the same way.
        SceneObject egg = ground.SceneObject.Child("Egg", camera.Position + camera.Forward * 6 - Vector3.Up);
        egg.AddModel(Shapes.Egg(0.8f, 2).Paint(Palette.Sky).ToMesh());
        egg.Adopt(EggEffects.Crack()).Play();
        List<(string, SKBitmap)> cells = Strip(studio, "Crack", step: 0.08f, count: 5);

        // One display hangs on the camera and serves each rarity in turn, so every Show in the
        // loop is paired with a Hide.
        PetRarityDisplay reveal = camera.SceneObject.Adopt(RarityReveal.Build());
        // The egg is hidden and not destroyed, because its position is still read for each hatch
        // effect below.
        egg.Active = false;
        foreach (PetRarity rarity in Enum.GetValues<PetRarity>())
        {
            Figure pet = ground.SceneObject.Adopt(PetLooks.Of(PetType.Coconut, (int)rarity + 1).Build());
            pet.At(camera.Position + camera.Forward * 8).SceneObject.Transform.LookAt(camera.Position);
            // Grows from nothing to full size in 0.6 s. The Common strip shoots from 0.05 to 0.65
            // s and so ends just as the pet is fully grown; the others run to 1.25 s.
            pet.Scaled(0).SceneObject.Transform.TweenScale(1, 0.6f).WithEase(Ease.InSine);
            ground.SceneObject.Adopt(EggEffects.Hatch().At(egg.Transform.Position));
            reveal.Show(rarity);
            cells.AddRange(Strip(studio, $"{rarity}", step: rarity == PetRarity.Common ? 0.15f : 0.3f, count: 5));
            reveal.Hide();
            pet.SceneObject.Destroy();
            studio.Game.Wait(1);
        }
        studio.SaveSheet("effects-hatch", cells);
    }

    [Picture]
    public static void HealthBars(Studio studio)
    {
        (Playground ground, _) = Open(studio);
        studio.Resize(1280, 720);
        var boss = BossTemplate.Build(AreaType.Beach2);
        ground.SceneObject.Adopt(boss.Controller.At(7, 0, 0));
        boss.Health.Initialize(100, 240);
        boss.Health.SetPlayerDPS(240);
        boss.Health.TakeDamage(30);
        // Each number serves three times: 5 spawns the enemy type with the value 5, stands it at x
        // = -9 and takes 5 from its health.
        foreach (int damage in new[] { 0, 5, 9 })
        {
            EnemyController enemy = ground.Enemies.SpawnEnemy((EnemyType)damage, new(-4 - damage, 0, 1), AreaType.Beach1, null);
            enemy.Hp -= damage;
            enemy.ToggleHealthBar(true);
        }
        studio.Game.Step(2);
        studio.Save("health-bars");
    }

    /// <summary>Each item as the player really gets it: from its pick-up, on the move and in a jump.</summary>
    [Picture]
    public static void RidesInPlay(Studio studio)
    {
        (Playground ground, _) = Open(studio);
        List<(string, SKBitmap)> cells = [];
        // Shrinks the button to nothing, so that it doesn't show in the pictures.
        ground.ItemButton.SceneObject.Transform.LocalScale = Vector3.Zero;
        ground.Steer(0.8f, -0.6f);
        // Steps through the enum's values, both ends included. Each island gives two cells, so a
        // row of six holds three islands.
        for (AreaType island = AreaType.Beach1; island <= AreaType.Desert5; island++)
        {
            // Put right where the player is at that moment, since the player keeps walking from
            // island to island.
            SceneObject pickUp = ground.SceneObject.Adopt(Equipment.PickUp(island).At(ground.Player.GetPosition())).SceneObject;
            studio.Game.Wait(0.3f);
            Shoot(pickUp.Name);
            ground.Player.Jump();
            studio.Game.Wait(0.4f);
            Shoot("Jump");
            pickUp.Destroy();
            studio.Game.Wait(1);
        }
        studio.SaveSheet("rides-in-play", cells, columns: 6);

        void Shoot(string caption)
        {
            // Aims again for each shot, because the player has moved on and may be in the air.
            studio.Aim(ground.Player.Pivot.Position + Vector3.Up * 1.5f, 8);
            cells.Add((caption, studio.Shoot()));
        }
    }

    private static (Playground, Renderer Floor) Open(Studio studio)
    {
        var ground = Playground.Open(studio.Game);
        // A square stands upright until it is turned 90 degrees about X. Its great size keeps the
        // edges far from the camera.
        Renderer floor =
            ground.SceneObject.Child("Floor").Turned(90, 0, 0).Scaled(2000).AddModel(FlatShapes.Square, Material.Matte);
        floor.Color = Grounds[0];
        studio.Resize(330, 250);
        return (ground, floor);
    }

    /// <summary>Ends by letting the effect die away.</summary>
    private static List<(string, SKBitmap)> Strip(Studio studio, string name, float step, int count = 6)
    {
        List<(string, SKBitmap)> cells = [];
        double start = Time.Now;
        for (int i = 0; i < count; i++)
        {
            // The first shot comes almost at once and the rest a step apart: a step of 0.07 gives
            // 0.05, 0.12, 0.19 and so on.
            studio.Game.Wait(i == 0 ? 0.05f : step);
            // The caption shows the time that really passed on the game's clock, not a sum of the
            // steps, and has a decimal point in any culture.
            cells.Add((FormattableString.Invariant($"{name} {Time.Now - start:0.00} s"), studio.Shoot()));
        }
        studio.Game.Wait(2);
        return cells;
    }
}
