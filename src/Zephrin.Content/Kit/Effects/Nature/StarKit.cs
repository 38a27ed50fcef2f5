/*
 * Fills the sky with a moon, twinkling and shooting stars, linked points of light, a meteor and a
 * dying sun. Moon, Stars and ShootingStars place things by picture coordinates through Afar, which
 * creates the object at once but sets its pose only in a callback given to the stage's AtLast.
 * Constellation, Comet, Meteor and DyingSun take positions in space instead, and Meteor uses Comet
 * for its trail. The builders attach flares, particles or lines first and then return the
 * components that run them.
 */
namespace Zephrin.Content;

/// <summary>
/// The night sky. It lies behind everything, on the water or in the mist, as seen from the first camera node; places in
/// it run from -1 to 1 across the picture and up it.
/// </summary>
public static class StarKit
{
    static readonly Color Starlight = Color.Hex(0xDDE8FF);
    static readonly Color Sunlight = Color.Hex(0xFFB347);

    extension(Stage stage)
    {
        public Luna Moon(float across = -0.7f, float up = 0.65f, float size = 0.55f)
        {
            var moon = stage.Afar("Moon", across, up);
            var crescent = new MeshBuilder();
            // Twelve strips join an outer curve, of bulge 1, to a flatter inner one, of bulge
            // 0.35. The curves meet at both ends, so the first and last strips narrow to the
            // horns.
            for (var step = 0; step < 12; step++)
                crescent.Sheet(Color.White, Rim(step, 1), Rim(step + 1, 1), Rim(step + 1, 0.35f), Rim(step, 0.35f));
            moon.Show(crescent.ToMesh(), Materials.Flat(Starlight));
            var flare = moon.Add(
                new LensFlare
                {
                    Color = Color.Hex(0x2A3860),
                    Size = size * 9,
                    Brightness = 1.2f,
                }
            );
            return moon.Add(new Luna { lensflare = flare, speed = 0.2f });

            // Steps 0 to 12 run from the top horn to the bottom one. At either end the sine is 0,
            // so the bulge has no effect and both curves share the point. At step 6 x is -0.35
            // outside and 0.3 inside, which makes the crescent 0.65 thick before it is scaled by
            // size.
            Vector3 Rim(int step, float bulge) =>
                Quaternion.Euler(0, 0, 25)
                * new Vector3(0.65f - float.SinPi(step / 12f) * bulge, float.CosPi(step / 12f), 0)
                * size;
        }

        /// <summary>Stars that twinkle over the upper part of the picture.</summary>
        public Estrella[] Stars(int count = 24) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ =>
                    {
                        // Heights start at -0.1, just under the middle of the picture. Place, size
                        // and speed come from the stage's shared random source, so adding or
                        // reordering draws changes the ones that follow. A count of 0 gives an
                        // empty array.
                        var star = stage.Afar("Star", stage.Random.Range(-1f, 1), stage.Random.Range(-0.1f, 1));
                        var flare = star.Add(
                            new LensFlare { Color = Starlight.Shaded(1.6f), Size = stage.Random.Range(0.25f, 0.5f) }
                        );
                        return star.Add(
                            new Estrella
                            {
                                lensFlare = flare,
                                minEmission = 0.4f,
                                maxEmission = 1,
                                speed = stage.Random.Range(0.15f, 0.5f),
                            }
                        );
                    }),
            ];

        /// <summary>A star that falls across the top of the picture every few seconds.</summary>
        public ShootingStarController ShootingStars(Color? color = null)
        {
            var sky = stage.Object("ShootingStars").Transform;
            var (stars, starts, ends) = (
                sky.Child("Stars").Transform,
                sky.Child("From").Transform,
                sky.Child("To").Transform
            );
            // Starts lie along the top edge at 0.9, 0.4 and -0.1 across; ends lie at -0.6, -0.8
            // and -1 across and 0.15 to 0.45 up. Since even the leftmost start is to the right of
            // the ends, any pairing of the two falls down and to the left.
            for (var i = 0; i < 3; i++)
            {
                stage.Afar("Start", 0.9f - i * 0.5f, 1, starts).Add<ColorNode>();
                stage.Afar("End", -0.6f - i * 0.2f, 0.15f + i * 0.15f, ends).Add<ColorNode>();
                // Unlike the nodes, the stars don't go through Afar, so they must be given its
                // layer here.
                var star = stars.Child("ShootingStar", layer: Layers.Water);
                star.AddStreak();
                star.Add(
                    new ShootingStar
                    {
                        materialForElements = Materials.Beam(Color.White),
                        colorForStar = color ?? Starlight,
                        speedmodifier = 3 + i * 0.5f,
                    }
                );
            }
            return sky.Object.Add(
                new ShootingStarController
                {
                    poolOfStars = stars,
                    poolOfFromNodes = starts,
                    poolOfToNodes = ends,
                    waitingTimes = [2, 7, 4, 9],
                }
            );
        }

        /// <summary>Drifting points of light within a box, which join up as they meet.</summary>
        public ParticleLinks Constellation(Vector3 center, Vector3 size, Color color)
        {
            // At a rate of 2.5 and a lifetime of 9, some 22 points drift at once. They are kept in
            // local space, and their links are capped at 2 connections and 30 lines.
            var points = stage.Surroundings.Dust(center, size, color, rate: 2.5f);
            (points.IsWorldSpace, points.StartLifetime, points.StartSize) = (false, 9, 0.2f);
            var thread = SceneObject
                .Template("Link")
                .Add(new LineRenderer { Width = 0.018f, Color = color.WithAlpha(0.35f) });
            return points.Object.Add(
                new ParticleLinks
                {
                    lineRendererTemplate = thread,
                    maxConnections = 2,
                    maxLineRenderers = 30,
                    maxDistance = 1.1f,
                    topLimitY = size.Y,
                    botLimitY = -size.Y,
                }
            );
        }

        /// <summary>A hot point that leaves a trail of sparks wherever its parent takes it.</summary>
        public EstelaLaser Comet(Transform parent, Vector3 localPosition, Color color)
        {
            // The flare and the laser component go on the particle object itself, so the hot point
            // and its sparks share one place under the parent.
            var trail = parent.Dust(localPosition, new Vector3(0.1f), color, rate: 30);
            (trail.StartLifetime, trail.StartSize) = (1.2f, 0.16f);
            var flare = trail.Object.Add(
                new LensFlare
                {
                    Color = color.Towards(Color.White, 0.3f),
                    Size = 1.2f,
                    Brightness = 1.2f,
                }
            );
            return trail.Object.Add(new EstelaLaser { lensflare = flare, estela = trail });
        }

        /// <summary>A glowing rock that waits at a point high up, and after three seconds falls towards -x.</summary>
        public LandingAsteroid Meteor(Vector3 position)
        {
            var rock = stage.Object("Meteor", position);
            rock.Layer = Layers.AuxLayer1;
            rock.Show(new MeshBuilder().Rock(default, new Vector3(0.5f), Sunlight.Glowing(0.6f)).ToMesh());
            rock.Add(new SphereCollider { Radius = 0.25f });
            // With gravity off the rock can hang where it is placed until its component moves it.
            rock.Add(new Body { UseGravity = false, Mass = 3 });
            stage.Comet(rock.Transform, default, Sunlight);
            // The ten seconds count from the building of the rock, so the wait before the fall
            // uses up part of them.
            rock.DestroyAfter(10);
            return rock.Add(new LandingAsteroid { myAsteroid = rock.Transform });
        }

        /// <summary>The sun among its stars, which falters, goes out and ends the scene.</summary>
        public SunController DyingSun(Vector3 center, float radius = 1.3f)
        {
            var sky = stage.Object("Sun", center);
            var light = new Material(GlowShaders.Starlight) { Color = Sunlight };
            // The ball and the ring of small rocks at 1.7 times its radius form one mesh, so they
            // turn together as the controller's rotating sun.
            var globe = new MeshBuilder().Ball(default, radius, Color.White, sides: 14);
            foreach (var spot in MeshBuilder.Circle(default, radius * 1.7f, 12))
                globe.Rock(spot, new Vector3(radius * 0.13f), Color.White);
            // The dark ball is 0.93 of the radius, so it sits just inside the globe. It is a child
            // of the sky, not of the globe, and so doesn't turn with it.
            sky.Transform.Model(
                "Cinder",
                new MeshBuilder().Ball(default, radius * 0.93f, stage.Palette.Shade, sides: 14)
            );
            var stars = sky.Transform.Child("Stars");
            // Turned like the camera, this group has x across the picture, y up it and z away from
            // the viewer.
            stars.Transform.Rotation = Stage.CameraRotation;
            // The 120 stars share one ball of radius 1 and one material. The material is a copy,
            // so that halving its alpha leaves the globe's own at full strength.
            var (spark, dim) = (
                new MeshBuilder().Ball(default, 1, Color.White, sides: 4).ToMesh(),
                light.Copy().With(Material.MainColor, Sunlight.WithAlpha(0.5f))
            );
            for (var i = 0; i < 120; i++)
            {
                // A depth of twice the radius puts the stars behind the sun and its ring, which
                // reaches out to about 1.7 times the radius.
                var place = new Vector3(stage.Random.Range(-10f, 10), stage.Random.Range(-6f, 6), radius * 2);
                stars.Transform.Child("Star", place).Show(spark, dim).Transform.LocalScale = new Vector3(
                    stage.Random.Range(0.015f, 0.05f)
                );
            }
            var sun = sky.Transform.Model("Globe", globe, light);
            stage.Spill(sun, default, Sunlight, range: radius * 8, intensity: 1.5f);
            return sky.Add(
                new SunController
                {
                    rotatingSun = sun.Transform,
                    ministars = stars,
                    lightFlare = sky.Add(new LensFlare { Color = Sunlight, Size = radius * 9 }),
                }
            );
        }

        /// <summary>An object that faces the camera from that place in the sky, once the camera is known.</summary>
        SceneObject Afar(string name, float across, float up, Transform? parent = null)
        {
            var thing = stage.Object(name, parent: parent);
            thing.Layer = Layers.Water;
            // The pose needs the camera and the water level, so it is worked out late. Until then
            // the object exists without its final place, and callers should not read its position.
            stage.AtLast(() =>
            {
                // Without water the stage's bed sets the level; either way things lie 0.6 above
                // it.
                var level = (stage.Surroundings.Find("Water")?.Position.Y ?? stage.Bed) + 0.6f;
                var eye = stage.Camera.Transform;
                // Orthographic size is half the picture's height, so up = 1 is its top edge, and
                // across is widened by 16/9. With a size of 5, an across of 0.9 becomes 8 units.
                var origin = eye.TransformPoint(new Vector3(across * 16 / 9, up, 0) * stage.Camera.OrthographicSize);
                // The point slides along the view until it reaches the level, which doesn't shift
                // it in an orthographic picture. From y = 10 with a forward y of -0.5, reaching
                // 0.6 takes -9.4 / -0.5 = 18.8 units. The camera must be tilted, as a level view
                // has a forward y of 0 and never meets that height.
                thing.Transform.SetPose(origin + eye.Forward * (level - origin.Y) / eye.Forward.Y, eye.Rotation);
            });
            return thing;
        }
    }
}
