namespace Zephrin.Content;

/// <summary>Boilers, the vents that share their steam, and the steam organ.</summary>
public static class SteamKit
{
    /// <summary>That of a windmill's hub.</summary>
    public const float JetHeight = 1.5f;
    const float JetSeconds = 0.8f;

    static readonly Color Steam = Color.Hex(0xEDE8F4);

    /// <summary>A boiler nearly two tiles across, with its fire towards -x. Its open vents share its power.</summary>
    public static WaveSteamController Boiler(this Stage stage, Vector3 foot)
    {
        var holder = stage.Object("Boiler", foot);
        stage.Scenery.At(foot).Boiler(stage.Palette);
        stage.Halo(foot + new Vector3(-1, 0.55f, 0), SteamMeshes.Fire.WithAlpha(0.6f), size: 2.2f);
        stage.PointLight(foot + new Vector3(-1.5f, 0.7f, 0), SteamMeshes.Fire, range: 4.5f);
        holder.Hum(SteamSounds.Simmer).Volume = 0.5f;
        var smoke = holder.Transform.Child("Smoke", Vector3.Up * SteamMeshes.FunnelTop).Add(Puffs(rate: 4));
        (smoke.StartSpeed, smoke.StartLifetime, smoke.StartsFull) = (0.7f, 3.5f, true);
        (smoke.StartSize, smoke.StartColor, smoke.Wander) = (0.5f, Steam.WithAlpha(0.2f), 0.15f);
        return holder.Add<WaveSteamController>();
    }

    /// <summary>
    /// A nozzle on a standpipe, which closes its tile; one that points up is a grate in the floor, which does not, and one that
    /// points down hangs at that point from a pipe that the scene lays itself. A wheel or a slider can drive it. Its trigger
    /// volume covers the full jet, however hard it blows.
    /// </summary>
    public static WaveSteam Vent(
        this Stage stage,
        WaveSteamController boiler,
        Vector3 foot,
        Vector3 direction,
        float length = 2.5f,
        bool isOn = true,
        float height = JetHeight
    )
    {
        var (isGrate, hangs) = (direction == Vector3.Up, direction == Vector3.Down);
        var holder = stage
            .Object("Vent", isGrate || hangs ? foot : foot + Vector3.Up * height + direction * 0.4f, boiler.Transform)
            .Facing(direction);
        holder.AddTrigger(new(0.5f, 0.5f, length), center: new(0, 0, length / 2));
        var jet = holder.Add(Puffs(rate: 70));
        (jet.Direction, jet.Spread, jet.Radius) = (Vector3.Forward, 7, isGrate ? 0.22f : 0.04f);
        (jet.StartSpeed, jet.StartLifetime, jet.PlaysOnEnable) = (length * 1.5f / JetSeconds, JetSeconds, isOn);
        (jet.StartSize, jet.StartColor) = (isGrate ? 0.5f : 0.34f, Steam.WithAlpha(0.42f));
        var vent = holder.Add(new WaveSteam { isOn = isOn, parentWaveController = boiler });
        boiler.steamList.Add(vent);

        var hiss = holder.Hum(SteamSounds.Hiss);
        holder.Add(new Follower { Reading = () => vent.Strength, Show = strength => hiss.Volume = strength * 0.4f });
        vent.Dim(() => vent.isOn, null, SteamSounds.Open, SteamSounds.Shut);
        if (isGrate)
            stage.Scenery.At(foot).Grate(stage.Palette);
        else if (hangs)
            stage.Scenery.At(foot).Cylinder(Vector3.Up * 0.05f, 0.17f, 0.3f, SteamMeshes.Copper, sides: 8);
        else
            stage.Standpipe(vent, foot, direction, height);
        return vent;
    }

    /// <summary>The tile is closed while that vent blows, though never under the hero's feet.</summary>
    public static void BarWithSteam(this Stage stage, SenderoTile tile, WaveSteam vent)
    {
        tile.avoidBoxesHere = true;
        tile.Dim(() => vent.isOn && stage.Script.perso.actualTile != tile, level => tile.frozenWayPoint = level > 0);
    }

    /// <summary>Five pipes in a row along z, over three tiles. Its progress picks one, which lights up and sounds when played.</summary>
    public static ModulableSound Organ(this Stage stage, Vector3 foot)
    {
        var holder = stage.Object("Organ", foot);
        var source = holder.Add<AudioSource>();
        var organ = holder.Add(new ModulableSound { soundsToPlay = SteamSounds.Pipes });
        stage.Scenery.At(foot).WindChest(stage.Palette);
        stage.CloseTilesUnder(foot + Vector3.Back, foot + Vector3.Forward);
        foreach (var index in Enumerable.Range(0, organ.soundsToPlay.Length))
        {
            var (pipe, height) = (
                holder.Transform.Child("Pipe", new(0, 0.6f, 1 - index * 0.5f)).Transform,
                2.3f - index * 0.28f
            );
            stage.Scenery.At(pipe.Position).OrganPipe(height);
            var mouth = new MeshBuilder().Box(new(-0.16f, 0.5f, 0), new(0.08f, 0.16f, 0.17f), Color.White, bevel: 0);
            pipe.GlowIndicator(Colors.Cyan, () => organ.currentIndex == index ? 1 : 0)
                .Shape(mouth)
                .Halo(new(-0.25f, 0.5f, 0), 1.1f);
            var breath = pipe.Child("Breath", Vector3.Up * height).Add(Puffs(rate: 30));
            (breath.PlaysOnEnable, breath.StartSpeed, breath.Spread) = (false, 1.8f, 10);
            breath.Dim(() => source.IsPlaying && organ.currentIndex == index, level => breath.PlayWhile(level > 0));
        }
        return organ;
    }

    /// <summary>
    /// A steam gauge facing -x whose needle the slider turns. A slider that drives something settles exactly on its notch,
    /// so what reads its progress gets the whole of it.
    /// </summary>
    public static MecaDeslizante Gauged(this MecaDeslizante slider, Stage stage, Vector3 hub)
    {
        var gauge = stage.Hinge("Gauge", hub, Vector3.Left, degrees: 240);
        gauge.Load.Model(
            "Needle",
            new MeshBuilder().Box(new(0, 0, 0.22f), new(0.05f, 0.05f, 0.44f), Colors.PaleRim, bevel: 0)
        );
        stage
            .Scenery.At(hub, Quaternion.FromTo(Vector3.Up, Vector3.Left))
            .Cylinder(Vector3.Down * 0.06f, 0.52f, 0.06f, Fittings.Brass, sides: 14);
        stage.Pier(hub + Vector3.Down * 0.55f + Vector3.Right * 0.1f, width: 0.24f);
        return slider.Drives(gauge.Rotator);
    }

    extension(WaveSteam vent)
    {
        /// <summary>The share of its full length that the jet has.</summary>
        public float Strength => vent.isOn ? vent.currentProgress * vent.maxPower : 0;
    }

    static void Standpipe(this Stage stage, WaveSteam vent, Vector3 foot, Vector3 direction, float height)
    {
        stage.Scenery.At(foot, Quaternion.Look(direction)).Standpipe(height, stage.Palette);
        stage.CloseTilesUnder(foot, foot);
        var gauge = stage.Object("Gauge", foot + Vector3.Up * (height + 0.48f)).Transform;
        gauge.Rotation = Quaternion.Euler(0, 45, 0);
        stage.SceneryAt(gauge.Object).Gauge();
        var needle = gauge.Needle(0.17f);
        gauge.Object.Add(
            new Follower
            {
                Reading = () => vent.Strength,
                Show = strength => needle.LocalEulerAngles = new(0, 0, 110 - 220 * strength),
            }
        );
    }

    static ParticleSystem Puffs(float rate) =>
        new()
        {
            Material = Materials.Puff,
            Rate = rate,
            StartSize = 0.28f,
            Growth = 4,
            Drag = 0.4f,
            Variation = 0.3f,
            FadeIn = 0.03f,
            FadeOut = 0.75f,
            Acceleration = Vector3.Up * 0.4f,
            StartColor = Steam.WithAlpha(0.5f),
        };
}
