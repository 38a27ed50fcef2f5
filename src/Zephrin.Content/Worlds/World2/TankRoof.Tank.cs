/*
 * Builds the water tower and the strings of bulbs around it, and ties their light to the level's
 * power. Tank models the tower in coordinates measured from its foot, then wraps neon round it;
 * Festoons hangs two runs of garlands that are fed separately. Both pass their switchable lights
 * to Feed, which turns a yes-or-no condition into calls that switch a light on or off. Tank builds
 * through town, so that has to be set before it runs.
 */
namespace Zephrin.Content;

public sealed partial class TankRoof
{
    /// <summary>The great tank, whose waves of neon wake with the door.</summary>
    void Tank(Stage stage)
    {
        const float Radius = 1.8f,
            Gallery = 2.5f,
            Brim = 4.3f;
        Vector3 foot = new(-5.6f, 0.3f, 11.9f);
        town.Building(new(-8.4f, foot.Y, 9.6f), 5.6f, 4.8f, Building.Soot).Weathered().FlatRoof();
        // Shapes added to mesh are measured from foot, while the stage's own calls further down
        // take world positions and need foot added.
        var (mesh, iron, paint) = (stage.Scenery.At(foot), Palette.Masonry, Building.Verdigris);
        var (feet, heads) = (
            MeshBuilder.Circle(Vector3.Zero, 2.1f, 6),
            MeshBuilder.Circle(Vector3.Up * Gallery, Radius, 6)
        );
        // The legs lean in from radius 2.1 to 1.8, with crossed braces between neighbours. The
        // modulo joins leg 5 back to leg 0, so the 6 must match the count given to both circles.
        for (var i = 0; i < feet.Length; i++)
            mesh.Beam(feet[i], heads[i], 0.17f, iron)
                .Block(feet[i], new(0.4f, 0.22f, 0.4f), iron)
                .Beam(feet[i], heads[(i + 1) % 6], 0.045f, iron)
                .Beam(heads[i], feet[(i + 1) % 6], 0.045f, iron);
        mesh.Lathe(Vector3.Zero, 20, paint, (0.25f, 0), (0.25f, 1.4f), (1.2f, 1.75f), (Radius, Gallery))
            .Cylinder(Vector3.Up * Gallery, Radius, Brim - Gallery, paint.Shaded(0.8f), sides: 20)
            .Cylinder(Vector3.Up * Gallery, Radius + 0.36f, 0.09f, iron, sides: 20)
            .Lathe(
                Vector3.Up * Brim,
                20,
                Building.Terracotta,
                (Radius + 0.2f, 0),
                (Radius + 0.2f, 0.08f),
                (0.9f, 0.5f),
                (0.3f, 1)
            )
            .Cylinder(Vector3.Up * (Brim + 1), 0.2f, 0.35f, Colors.LampLight.Glowing(), sides: 6)
            .Cone(Vector3.Up * (Brim + 1.35f), 0.38f, 0.4f, paint, sides: 6);
        // The roof battens follow the middle slope of the lathe above, 0.01 higher so that they
        // show: 1.8 * 1.1 = 1.98 and 1.8 / 2 = 0.9, against its radii of 2 and 0.9.
        foreach (var seam in MeshBuilder.Circle(Vector3.Zero, Radius, 20))
            mesh.Beam(seam.WithY(Gallery), seam.WithY(Brim), 0.05f, paint)
                .Beam(
                    (seam * 1.1f).WithY(Brim + 0.09f),
                    (seam / 2).WithY(Brim + 0.51f),
                    0.05f,
                    Building.Terracotta.Shaded(0.8f)
                );
        stage.Halo(foot + Vector3.Up * (Brim + 1.15f), Colors.LampLight.WithAlpha(0.7f), size: 2);
        stage.PointLight(foot + new Vector3(-1.2f, 0.9f, -1.2f), Coral, range: 3.5f);

        // Each wave has 61 points 3 degrees apart, so yaw runs from 135 to 315, centred on 225,
        // the side where the shine is placed. At 0.52 radians a step that makes about five
        // ripples.
        var waves = (Wave(Gallery + 0.5f) + Wave(Gallery + 1)).At(foot);
        var neon = stage.Neon(stage.Surroundings, waves, Palette.Accent, lit: false);
        var shine = stage
            .Object("Shine", foot + new Vector3(-2.3f, 0, -2.3f))
            .Transform.Lamp(3.2f, Palette.Accent, range: 6);
        neon.avoidBlinking = true;
        Feed(neon, () => IsPowered, neon.TurnOn, neon.TurnOff);
        neon.Dim(() => IsPowered, shine);

        // Only the half that faces the camera.
        static Figure Wave(float height) =>
            new([
                .. Enumerable
                    .Range(0, 61)
                    .Select(i =>
                        Quaternion.Euler(0, 135 + i * 3, 0)
                        * new Vector3(0, height + 0.13f * MathF.Sin(i * 0.52f), Radius + 0.1f)
                    ),
            ]);
    }

    /// <summary>They hang from the first socket, and come back on with the rest once the door has its power.</summary>
    void Festoons(Stage stage)
    {
        Vector3[] tops = [new(-15.6f, 2.9f, 10.2f), new(-11, 2.7f, 9), new(-7.2f, 2.8f, 10.7f)];
        Vector3[] farTops = [new(-4.6f, 2.8f, 10.1f), new(0, 2.9f, 7.6f), new(0, 2.9f, 3.4f)];
        // The two hooks left out need no pole: at height 2.8 they meet the tank's gallery, which
        // is at 0.3 + 2.5.
        foreach (var top in (Vector3[])[tops[0], tops[1], farTops[1], farTops[2]])
            stage.Scenery.Beam(top.WithY(0), top + Vector3.Up * 0.12f, 0.08f, Palette.Masonry);
        Hang(tops, () => FestoonSocket.IsServed || IsPowered);
        Hang(farTops, () => IsPowered);

        void Hang(Vector3[] hooks, Func<bool> isFed)
        {
            // Pairing each hook with the next gives one garland fewer than there are hooks.
            foreach (var (from, to) in hooks.Zip(hooks[1..]))
            {
                var garland = stage.Garland(from, to, Colors.LampLight, Palette.Accent, Coral);
                garland.isAutonomous = false;
                foreach (var bulb in garland.lights)
                    (bulb.minIntensity, bulb.initStatusOn) = (0, false);
                Feed(garland, isFed, garland.TurnOn_OneByOne, garland.TurnOffAtOnce);
            }
            stage.Surroundings.Dim(
                isFed,
                stage
                    .Object("Shine", hooks[1] + new Vector3(-0.8f, 0, -0.8f))
                    .Transform.Lamp(-0.9f, Colors.LampLight, range: 5)
            );
        }
    }

    /// <summary>
    /// The very short fade makes this a switch; in a slow one, levels still above zero on the way
    /// down would count as on.
    /// </summary>
    static void Feed(Component light, Func<bool> isFed, Action turnOn, Action turnOff) =>
        light.Dim(isFed, level => (level > 0 ? turnOn : turnOff)()).Seconds = 0.001f;
}
