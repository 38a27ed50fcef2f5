/*
 * Builds the garden's lights, each as plain scenery plus an object with a trigger, a glass
 * renderer and the script that works it. Lamps and lighthouses stand on tiles that CloseForGood
 * shuts to trees, and a floor light shuts its own tile directly. TapLight gets its script from
 * Switch, which takes any lamp object and glass. Work that needs the finished stage, such as
 * finding tiles or the hero, is put off through stage.AtLast.
 */
namespace Zephrin.Content;

/// <summary>The garden's lamps, lighthouses and singing floor tiles: by day, painted glass that a tap or a step lights.</summary>
public static class GardenLightKit
{
    /// <summary>
    /// Height of the centre of the glass above the foot. The post, its holder and the live object
    /// are all placed from it.
    /// </summary>
    const float LampHeight = 1.35f;
    const float TowerHeight = 2.7f;
    const float ChimeHeight = 0.3f;

    /// <summary>
    /// The beam's alpha when the lamp's glass is at level 1; lower levels scale it down.
    /// </summary>
    const float BeamShare = 0.3f;

    static readonly Color Glass = Color.Hex(0xFFF1C9);
    static readonly Color Whitewash = Color.Hex(0xF3EEE2);
    static readonly Color Band = Color.Hex(0xD8574A);

    extension(Stage stage)
    {
        /// <summary>A tile under a piece is closed, and no tree may grow on it, which would bury the piece.</summary>
        /// <remarks>The tiles are looked for once: the garden has some forty such pieces, and thousands of tiles.</remarks>
        internal void CloseForGood(Vector3 foot) =>
            stage.AtLast(() =>
            {
                // Both corners are foot, so TileKit.UnderAPiece alone sets how far the search
                // reaches. As it runs at the end, tiles laid after the piece are found too.
                foreach (var tile in stage.TilesWithin(foot, foot, TileKit.UnderAPiece).Frozen())
                    tile.blockFlowTree = true;
            });

        /// <summary>A lamp on a slim post that a tap switches. It closes its tile.</summary>
        public FlowMeca_TapLight TapLight(SenderoTile tile, int identifier, bool startsOn = false)
        {
            var foot = tile.Spot;
            stage.CloseForGood(foot);
            // The post runs from 0.15 to 1.15 and the holder starts at 1.13, just where the glass
            // ball of radius 0.22 has its lowest point, so the three join without a gap.
            stage
                .Scenery.At(foot)
                .Lathe(default, 6, stage.Palette.Masonry, (0.22f, 0), (0.2f, 0.1f), (0.07f, 0.18f))
                .Cylinder(Vector3.Up * 0.15f, 0.045f, LampHeight - 0.35f, Colors.Brass.Shaded(0.8f), sides: 6)
                .Lathe(Vector3.Up * (LampHeight - 0.22f), 6, Colors.Brass, (0.06f, 0), (0.17f, 0.05f), (0.1f, 0.1f));
            var lamp = stage.Object("TapLight", foot + Vector3.Up * LampHeight);
            lamp.Layer = Layers.BoxMechanism;
            // About twice the radius of the glass, which makes the small lamp easier to tap.
            lamp.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
            var glass = lamp.Transform.Model(
                "Glass",
                new MeshBuilder().Ball(default, 0.22f, Glass, sides: 8),
                GardenShaders.LampGlass(Color.White)
            );
            lamp.Transform.Model(
                "Cap",
                new MeshBuilder()
                    .Cone(Vector3.Up * 0.16f, 0.2f, 0.16f, Colors.Brass, sides: 6)
                    .Hoop(Vector3.Up * 0.16f, 0.2f, 0.025f, Colors.PaleRim, segments: 6, sides: 3)
            );
            return Switch(lamp, glass, identifier, startsOn);
        }

        /// <summary>A small white lighthouse whose lamp room a tap lights: the lamp glows, the beam turns, the flare shines.</summary>
        public FlowMeca_LightHouse LightHouse(Vector3 foot)
        {
            stage.CloseForGood(foot);
            stage
                .Scenery.At(foot)
                .Lathe(default, 8, stage.Palette.Masonry, (0.55f, 0), (0.55f, 0.25f), (0.45f, 0.3f))
                .Lathe(Vector3.Up * 0.3f, 8, Whitewash, (0.42f, 0), (0.3f, TowerHeight - 0.6f))
                .Lathe(Vector3.Up * 1.05f, 8, Band, (0.375f, 0), (0.345f, 0.45f))
                .Cylinder(
                    Vector3.Up * (TowerHeight - 0.3f),
                    0.42f,
                    0.08f,
                    Colors.Iron.Towards(Whitewash, 0.3f),
                    sides: 8
                );
            var top = foot + Vector3.Up * TowerHeight;
            var house = stage.Object("LightHouse", top);
            house.Layer = Layers.BoxMechanism;
            house.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
            // The glass spans -0.2 to 0.22 about the object's origin, and the roof starts at 0.22.
            // Change its height and the roof must move with it.
            var lamp = house.Transform.Model(
                "Lamp",
                new MeshBuilder().Cylinder(Vector3.Down * 0.2f, 0.24f, 0.42f, Glass, sides: 8),
                GardenShaders.LampGlass(Color.White)
            );
            house.Transform.Model("Roof", new MeshBuilder().Cone(Vector3.Up * 0.22f, 0.36f, 0.32f, Band, sides: 8));
            var beam = house.Transform.Child("Beam");
            var rays = new MeshBuilder();
            // Two opposite cones, one along +z and one along -z, each 3.4 long, so a turning beam
            // sweeps past twice in each round.
            foreach (var way in (float[])[90, -90])
                rays.At(Vector3.Zero, Quaternion.Euler(way, 0, 0))
                    .Cone(Vector3.Zero, 0.4f, 3.4f, Color.White, sides: 6);
            // Alpha 0 keeps the rays unseen until the Follower below raises it.
            var rayMaterial = Materials.Additive(Glass.WithAlpha(0));
            beam.Transform.Model("Rays", rays, rayMaterial);
            // The beam stands still at first; its speed is left to the lighthouse script, which
            // gets this component as m_RotateAround.
            var turning = beam.Add(new RotateAround { speed = 0 });
            var glass = lamp.OwnMaterial();
            // The beam has no switch of its own but follows the glow of the glass. Reading takes
            // the overlay value from this lamp's own material and Show turns it into alpha: level
            // 1 gives 0.3, and level 0.05 gives 0.015. The overlay name must therefore stay the
            // one the glass shader uses.
            beam.Add(
                new Follower
                {
                    Reading = () => glass.GetFloat(FlowMeca_TapLight.OverlayValue),
                    Show = level => rayMaterial.Alpha = BeamShare * level,
                    Rate = 10,
                }
            );
            // Brightness 0 hides the flare while the lamp is dark; the script holds it as m_Flare.
            var flare = house.Add(
                new LensFlare
                {
                    Color = Glass,
                    Size = 3,
                    Brightness = 0,
                }
            );
            return house.Add(
                new FlowMeca_LightHouse
                {
                    m_Renderer = lamp,
                    minIntensity = 0.05f,
                    m_Flare = flare,
                    m_RotateAround = turning,
                    m_AudioSource = house.Add<AudioSource>(),
                    m_ClipOn = GardenSounds.LampOn,
                    m_ClipOff = GardenSounds.LampOff,
                }
            );
        }

        /// <summary>A glass inlay in a tile that glows and sings its note when the hero lands on it. No tree grows there.</summary>
        public FlowMeca_FloorTileLight FloorLight(SenderoTile tile, int note, Color glow, SceneObject melody)
        {
            // The tile is already known here, so it is marked at once, without the search that
            // CloseForGood makes.
            tile.blockFlowTree = true;
            // Being a child of the tile, the light and its trigger go along if the tile moves.
            var light = stage.Object("FloorLight", tile.Spot, tile.Transform);
            // Raising the centre by half the height makes the trigger stand on the tile's spot,
            // from 0 to 0.3, rather than sink halfway into it.
            light.AddTrigger(new Vector3(0.8f, ChimeHeight, 0.8f), Vector3.Up * ChimeHeight / 2);
            // The mesh is white so that the material alone gives the colour: the glow taken 55 per
            // cent towards white, a pale hint of the full colour passed as m_LightOnColor.
            var inlay = light.Transform.Model(
                "Inlay",
                new MeshBuilder().Slab(
                    Vector3.Up * 0.075f,
                    new Vector3(0.62f, 0.03f, 0.62f),
                    Color.White,
                    bevel: 0.02f
                ),
                GardenShaders.LampGlass(glow.Towards(Color.White, 0.55f))
            );
            var sensed = light.Add(
                new FlowMeca_FloorTileLight
                {
                    m_SeedEmitterObject = melody,
                    m_Renderer = inlay,
                    m_LightOnColor = glow,
                    m_AudioOrderID = note,
                }
            );
            // The hero may not be on the stage yet when a tile is built, so the search waits. An
            // object named Personaje.ObjectName must exist by then: the ! only quiets the
            // compiler, and a null would throw here.
            stage.AtLast(() => sensed.persoT = SceneObject.Find(Personaje.ObjectName)!.Transform);
            return sensed;
        }
    }

    /// <summary>The switch of a lamp whose glass glows, faintly while it is off, with the lamps' click on and off.</summary>
    internal static FlowMeca_TapLight Switch(SceneObject lamp, Renderer glass, int identifier, bool startsOn) =>
        lamp.Add(
            new FlowMeca_TapLight
            {
                m_Renderer = glass,
                m_InitialStatus = startsOn ? FlowMeca_TapLight.initialStatus.on : FlowMeca_TapLight.initialStatus.off,
                minIntensity = 0.05f,
                m_AudioSource = lamp.Add<AudioSource>(),
                m_ClipOn = GardenSounds.LampOn,
                m_ClipOff = GardenSounds.LampOff,
                identifier = identifier,
            }
        );
}
