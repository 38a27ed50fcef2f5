/*
 * Supplies the building parts of the glassworks scenes, as extensions of Stage for whole objects
 * and of MeshBuilder for small shapes. Fixed parts are mostly added to shared meshes such as
 * stage.Scenery, while cogs, lamps and windows get objects of their own because they turn, may be
 * carried or have a special material. Windows comes first in a scene with glass: it hands out the
 * Glazing that GlassWall and other builders fill, and makes its mesh only at the end of the build.
 */
namespace Zephrin.Content;

/// <summary>What the glassworks of world 4 are made of: leaded windows, globe lamps, copper pipes, cogs and kilns.</summary>
public static class GlassworksKit
{
    /// <summary>
    /// PendulumMill and BeltWorksKit draw with this colour too, so a change here recolours their
    /// machines as well.
    /// </summary>
    public static readonly Color Copper = Color.Hex(0xC8744C);
    public static readonly Color Ember = Color.Hex(0xFF7A45);

    extension(Stage stage)
    {
        /// <summary>The scene's windows, to which panes can be added until it is built. They wake once it is solved.</summary>
        public Glazing Windows(Func<bool> isSolved)
        {
            var glass = new Glazing(stage.Random);
            var holder = stage.Object("Windows");
            holder.Transform.Dim(isSolved, level => glass.Material.SetFloat("_Awake", level)).Seconds = 3;
            // Put off to the end of the build, because callers add panes after this method has
            // returned. Panes added later than this step would be missing from the mesh. The
            // material is already in use by then, by the dimmer above.
            stage.AtLast(() =>
            {
                var panes = holder.Show(glass.ToMesh(), glass.Material);
                (panes.IsStatic, panes.CastsShadow) = (true, false);
            });
            return glass;
        }

        /// <summary>A row of pointed windows between pinnacled piers, on a wall that goes down to the stage's bed.</summary>
        public void GlassWall(Glazing glass, Vector3 from, Vector3 to, float height = 4.5f)
        {
            const float BayWidth = 2.3f,
                Sill = 0.6f;
            // In this turned frame x runs across the wall and z along it, from 0 to its length.
            var (mesh, stone) = (stage.Scenery.At(from, Quaternion.Look(to - from)), stage.Palette.Masonry);
            var length = Vector3.Distance(from, to);
            // Bays are stretched or squeezed to fit: a length of 10 gives 4 bays of 2.5. The
            // minimum of 1 keeps a short wall from dividing by zero below.
            var bays = Math.Max(Maths.RoundToInt(length / BayWidth), 1);
            mesh.Span(new(-0.18f, stage.Bed - from.Y, 0), new(0.18f, Sill, length), stone.Shaded(0.7f), bevel: 0)
                .Beam(new(0, Sill, 0), new(0, Sill, length), 0.44f, stone.Shaded(0.9f))
                .Beam(new(0, height, 0), new(0, height, length), 0.34f, stone, bevel: 0.04f);
            // Runs once more than there are bays, so that 4 windows stand between 5 piers. The
            // last round adds only the closing pier.
            for (var bay = 0; bay <= bays; bay++)
            {
                var foot = Maths.Lerp(from, to, (float)bay / bays);
                // Unlike the wall, the pier is placed in world space. Its shaft ends 0.3 above the
                // top beam's line, and the spike comes on top of that.
                stage.Scenery.Rib(foot.WithY(stage.Bed), foot.Y + height + 0.3f - stage.Bed, stone);
                if (bay < bays)
                    glass.Lancet(
                        foot + Vector3.Up * Sill,
                        foot + (to - from) / bays + Vector3.Up * Sill,
                        height - Sill - 0.15f
                    );
            }
        }

        /// <summary>A blown globe on a copper stem, with a pool of warm light below.</summary>
        public void GlobeLamp(Vector3 foot, float height = 1.9f, Transform? carrier = null)
        {
            var (light, globe) = (Colors.LampLight, Vector3.Up * height);
            var lamp = stage.Object("GlobeLamp", foot, carrier).Transform;
            // The stem's profile has to rise from point to point, so the height must be more than
            // 0.62, where 0.3 and height - 0.32 meet. The cup ends 0.16 below the globe's centre
            // and so holds its underside, as the radius is 0.22.
            var mesh = new MeshBuilder()
                .Lathe(
                    Vector3.Zero,
                    6,
                    Copper,
                    (0.2f, 0),
                    (0.16f, 0.14f),
                    (0.05f, 0.3f),
                    (0.04f, height - 0.32f),
                    (0.15f, height - 0.16f)
                )
                .Ball(globe, 0.22f, light.Towards(Color.White, 0.45f).Glowing(), sides: 8)
                .Cone(globe + Vector3.Up * 0.18f, 0.1f, 0.2f, Copper, sides: 6);
            // Only a lamp without a carrier may be static, as a carried one moves.
            lamp.Model("Stem", mesh).IsStatic = carrier is null;
            stage.Halo(lamp, globe, light.Towards(Ember, 0.4f).WithAlpha(0.7f), size: 2.4f);
            stage.PointLight(lamp, globe, light.Towards(Ember, 0.35f), range: 5, intensity: 1.2f);
        }

        /// <summary>A copper pipe, with a collar at each bend.</summary>
        public void Pipe(float radius, params Vector3[] path)
        {
            // The legs are separate straight tubes that are not mitred. The balls, 1.45 times as
            // thick, cover the joints, and cap both ends of the path as well.
            foreach (var (from, to) in path.Zip(path.Skip(1)))
                stage.Scenery.Tube([from, to], radius, Copper);
            foreach (var bend in path)
                stage.Scenery.Ball(bend, radius * 1.45f, Copper.Shaded(0.8f), sides: 6);
        }

        /// <summary>A spoked cog that turns for ever, at so many degrees a second.</summary>
        public RotateAround Cog(Vector3 center, Vector3 axis, float radius, float speed)
        {
            var mesh = new MeshBuilder();
            // Shapes drawn through this frame land in the same mesh, tilted so that the cog's up
            // lies along the axis it turns about.
            var flat = mesh.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, axis));
            flat.Hoop(Vector3.Zero, radius * 0.84f, 0.24f, Copper, segments: 16, sides: 4)
                .Cylinder(Vector3.Down * 0.2f, radius * 0.2f, 0.4f, Copper.Shaded(0.75f), sides: 8);
            foreach (var spoke in MeshBuilder.Circle(Vector3.Zero, radius * 0.8f, 5))
                flat.Beam(Vector3.Zero, spoke, 0.14f, Copper.Shaded(0.85f));
            // The number of teeth grows with the size and is cut to a whole number: a radius of
            // 1.2 gives 14.
            foreach (var tooth in MeshBuilder.Circle(Vector3.Zero, radius, (int)(radius * 12)))
                flat.Beam(tooth * 0.85f, tooth * 1.06f, 0.2f, Copper);
            var cog = stage.Object("Cog", center);
            cog.Show(mesh.ToMesh()).CastsShadow = false;
            return cog.Add(new RotateAround { rotationAxis = axis, speed = speed });
        }

        /// <summary>A bottle-shaped kiln, about twice as tall as it is wide, with fire in its mouths and sparks over its neck.</summary>
        public void Kiln(Vector3 foot, float radius = 2.4f)
        {
            const int Sides = 12;
            // The mesh is scaled by the radius, so the numbers in it count in radii. That is why
            // the drop to the bed is divided by it: a bed 3 below the foot becomes -1.25 for a
            // radius of 2.4.
            var (mesh, brick) = (stage.Scenery.At(foot, scale: radius), stage.Palette.Masonry.Towards(Copper, 0.4f));
            (float Radius, float Y)[] profile =
            [
                (1, (stage.Bed - foot.Y) / radius),
                (1, 0.8f),
                (0.9f, 1.25f),
                (0.66f, 1.7f),
                (0.44f, 2.1f),
                (0.33f, 2.6f),
                (0.31f, 3),
            ];
            mesh.Lathe(Vector3.Zero, Sides, brick, profile).Ring(Vector3.Up * 3.05f, 0, 0.28f, Ember.Glowing(), Sides);
            // Lays a band round each bend of the profile. The first point is skipped because it
            // lies down at the bed, and a band at the foot takes its place.
            foreach (var (width, y) in profile.Skip(1).Append((1, -0.04f)))
                mesh.Lathe(
                    Vector3.Up * y,
                    Sides,
                    stage.Palette.Shade,
                    (width + 0.035f, -0.035f),
                    (width + 0.025f, 0.035f)
                );
            // Gives each of the twelve sides a mouth, 30 degrees apart. The paler flame stands
            // 0.01 further out than the red one, or it would be hidden in it.
            for (var side = 0; side < Sides; side++)
                mesh.At(Vector3.Zero, yaw: side * 360f / Sides)
                    .Prism(
                        new(0, 0.06f, 0.96f),
                        0.04f,
                        Ember.Glowing(),
                        (-0.16f, 0),
                        (-0.16f, 0.4f),
                        (0, 0.6f),
                        (0.16f, 0.4f),
                        (0.16f, 0)
                    )
                    .Prism(
                        new(0, 0.06f, 0.97f),
                        0.04f,
                        Colors.PaleRim.Towards(Colors.Amber, 0.5f).Glowing(),
                        (-0.1f, 0),
                        (-0.09f, 0.2f),
                        (0, 0.38f),
                        (0.09f, 0.2f),
                        (0.1f, 0)
                    );

            // These points are in world space, outside the scaled mesh, so they are multiplied by
            // the radius here. One light before the -x, -z side serves for all the mouths.
            var (mouth, neck) = (
                foot + new Vector3(-0.95f, 0.45f, -0.95f) * radius,
                foot + Vector3.Up * radius * 3.05f
            );
            stage.Halo(mouth + Vector3.Up * radius * 0.15f, Ember.WithAlpha(0.45f), radius * 3);
            stage.Halo(neck, Ember.WithAlpha(0.6f), radius * 1.5f);
            stage.PointLight(mouth, Ember, range: radius * 3.2f, intensity: 1.6f);
            // The size of the spark box, the rate and the speed do not follow the radius.
            var sparks = stage.Surroundings.Sparks(Ember, rate: 9, box: new(0.8f, 0, 0.8f), speed: 1.4f, neck);
            (sparks.PlaysOnEnable, sparks.StartsFull) = (true, true);
        }

        /// <summary>A chimney for the far layer, with a red lamp under its cap.</summary>
        public void FarChimney(Vector3 top, float radius = 0.8f)
        {
            // The drop is negative, and the profile climbs from it to 0 at the top. The top must
            // be more than about 1.7 above the bed, or drop * 0.3 would no longer lie below the
            // point at -0.5.
            var (stone, drop) = (stage.Palette.Masonry.Shaded(0.8f), stage.Bed - top.Y);
            stage
                .Backdrop.Lathe(
                    top,
                    8,
                    stone,
                    (radius * 2.4f, drop),
                    (radius * 2.1f, drop * 0.62f),
                    (radius, drop * 0.3f),
                    (radius * 0.8f, -0.5f),
                    (radius, -0.3f),
                    (radius, 0)
                )
                .Cylinder(top + Vector3.Down * 0.85f, radius * 0.88f, 0.14f, stage.Palette.Accent.Glowing(), sides: 8);
        }
    }

    /// <summary>
    /// These return the mesh, so that calls can be chained. The height given to Rib is that of its
    /// shaft alone: the tip rises 1.1 further, so a shaft of 2 makes a pier of 3.1.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>A slender pier that ends in a spike.</summary>
        public MeshBuilder Rib(Vector3 foot, float height, Color stone, float radius = 0.3f) =>
            mesh.Lathe(
                foot,
                6,
                stone,
                (radius, 0),
                (radius, height),
                (radius * 1.4f, height + 0.1f),
                (radius * 0.7f, height + 0.3f),
                (0, height + 1.1f)
            );

        /// <summary>A bottle that holds a trace of light: glass, not a lamp.</summary>
        public MeshBuilder Bottle(Vector3 foot, float height, Color glass, float glow = 0.15f)
        {
            // A share of the bottle's height, since the mesh below is scaled by it: 0.3 on a
            // bottle of 0.5 is a radius of 0.15.
            var belly = mesh.Random.Range(0.2f, 0.34f);
            mesh.At(foot, scale: height)
                .Lathe(
                    Vector3.Zero,
                    6,
                    glass.Glowing(glow),
                    (belly * 0.7f, 0),
                    (belly, 0.2f),
                    (belly, 0.5f),
                    (0.08f, 0.72f),
                    (0.09f, 1)
                );
            // Returns the caller's mesh rather than the scaled one, so that a chained call goes on
            // in the caller's own space.
            return mesh;
        }

        /// <summary>A few bottles of all sizes, which fit on one ledge.</summary>
        public MeshBuilder Bottles(Vector3 foot)
        {
            // Dull greens and a rare red, so that no ledge of bottles reads as the cyan of a way on.
            Color[] colors = [Glazing.Bottle, Glazing.Deep, Glazing.Bottle, Glazing.Coral.Shaded(0.6f)];
            // The random turn keeps groups of three from standing alike on neighbouring ledges.
            foreach (var spot in MeshBuilder.Circle(foot, 0.27f, 3, turn: mesh.Random.Value))
                mesh.Bottle(spot, mesh.Random.Range(0.4f, 0.85f), mesh.Random.Pick(colors));
            return mesh;
        }
    }
}
