namespace Zephrin.Content;

/// <summary>What answers a finger, or invites one.</summary>
public static class HintKit
{
    const float RefusalInner = 0.29f;
    const float RefusalOuter = 0.36f;
    const float RefusalStroke = 0.22f;
    const float RefusalStrokeWidth = 0.035f;
    const float RefusalCore = 0.35f;

    /// <summary>The set-down mark's object, found by name in checks.</summary>
    public const string SetDownMarkName = "Set-Down Mark";
    const float SetDownMarkSize = 0.46f;
    const float SetDownMarkWidth = 0.05f;
    const float SetDownMarkLift = 0.04f;
    const float SetDownMarkStrength = 0.9f;

    extension(Stage stage)
    {
        /// <summary>A floating brass bead that sends out rings and reports each tap, up to a limit if it has one.</summary>
        public TouchableObject TapTarget(Vector3 center, int identifier, int maxTaps = 0)
        {
            var target = stage.Object("TapTarget", center);
            target.Layer = Layers.BaldosaSendero;
            target.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
            target.Add<AudioSource>();
            var bead = new MeshBuilder().Lathe(
                Vector3.Zero,
                6,
                Colors.Brass.Glowing(0.6f),
                (0, -0.28f),
                (0.2f, 0),
                (0, 0.28f)
            );
            target.Transform.Model("Bead", bead.Ring(Vector3.Zero, 0.28f, 0.33f, Colors.PaleRim.Glowing()));
            stage.Halo(target.Transform, Vector3.Zero, Colors.Brass.WithAlpha(0.5f), 1.6f);
            return target.Add(
                new TouchableObject
                {
                    identifier = identifier,
                    maxNumbersOfTouches = maxTaps,
                    startBeingOn = true,
                    notifyOnTouch = true,
                    overrideMaxRadius = 0.8f,
                    m_defaultAudioClip = InterfaceSounds.Touched,
                    m_ExpandingRings = stage.Rings(target.Transform, Colors.PaleRim, 3, facesCamera: true),
                }
            );
        }

        /// <summary>A streak of light that circles a level wheel while its help is shown.</summary>
        public WheelHelper WheelHint(Vector3 center, float radius = 0.85f, bool counterClockWise = false)
        {
            var hint = stage.Object("WheelHint", center);
            var trail = hint.Transform.Child("Trail", Vector3.Forward * radius).AddStreak();
            return hint.Add(
                new WheelHelper
                {
                    trailRenderer = trail,
                    mat_trail = Materials.Additive(Colors.PaleRim),
                    counterClockWise = counterClockWise,
                }
            );
        }

        /// <summary>A bar of light that fills a dark groove between two local points.</summary>
        public ProgressMeter ProgressBar(Transform parent, Vector3 from, Vector3 to, Color color)
        {
            var bar = parent.Child("ProgressBar");
            bar.Add(new LineRenderer { Color = color });
            var behind = parent.InverseTransformDirection(Stage.CameraRotation * Vector3.Forward) * 0.02f;
            bar.Transform.Child("Groove", behind)
                .Add(
                    new LineRenderer
                    {
                        Points = [from, to],
                        IsWorldSpace = false,
                        Width = 0.13f,
                        Material = Materials.Flat(Colors.Iron),
                    }
                );
            return bar.Add(
                new ProgressMeter
                {
                    zeroPos = bar.Transform.Child("Zero", from).Transform,
                    onePos = bar.Transform.Child("One", to).Transform,
                }
            );
        }

        /// <summary>A model that is not there until it is shown, and then grows out of its origin.</summary>
        public ScalableElement GrowIn(Vector3 root, MeshBuilder model, Transform? parent = null)
        {
            var element = stage.Object("GrowIn", root, parent);
            return element.Add(
                new ScalableElement { scalableParent = element.Transform.Model("Model", model).Transform }
            );
        }

        /// <summary>A pink ring with a stroke through it, as on the ladders' ends: laid where a tap is refused.</summary>
        internal void RefusalMark()
        {
            var holder = stage.Object(SceneSkeleton.RefusalMarkName);
            var sign = new MeshBuilder().Ring(Vector3.Zero, RefusalInner, RefusalOuter, Color.White, segments: 28);
            var (upperLeft, lowerRight) = (
                new Vector3(-RefusalStroke, 0, RefusalStroke),
                new Vector3(RefusalStroke, 0, -RefusalStroke)
            );
            ClimbKit.Bar(sign, upperLeft, lowerRight, RefusalStrokeWidth);
            // Faced square on, as it is in front of a control, a neon core would burn it white.
            var material = Materials.Neon(Colors.Pink).With("_Core", RefusalCore);
            var mark = holder
                .Transform.Child("Sign")
                .Add(new SpriteRenderer { Shape = sign.ToMesh(), Material = material });
            holder.Add(new RefusalMark { mark = mark });
        }

        /// <summary>
        /// While he stands with a box in his hands, a pale square lies on the tile where it would come down if he set it down
        /// now, and none where he could not: so that the picture tells a box held from a box resting, and where a hold
        /// would put it.
        /// </summary>
        internal void SetDownMark()
        {
            var script = stage.Script;
            var holder = stage.Object(SetDownMarkName).Transform;
            SenderoTile? place = null;
            holder.Object.Add(
                new Linkage
                {
                    Move = _ =>
                    {
                        var hero = script.perso;
                        place =
                            hero.Exists()
                            && hero.movingBox is { } box and not WireBox
                            && !hero.isMoving
                            && !script.busyMovingCamera
                                ? box.WouldRestOn()
                                : null;
                        if (place is null)
                            return;
                        holder.Position = place.Position + place.Transform.Up * SetDownMarkLift;
                        holder.Rotation = place.Transform.Rotation;
                    },
                }
            );
            var mark = holder.Indicator(
                new MeshBuilder().Outline(Vector3.Zero, SetDownMarkSize, SetDownMarkWidth, Color.White),
                () => place is null ? 0 : 1
            );
            (mark.Off, mark.On) = (Colors.PaleRim.WithAlpha(0), Colors.PaleRim.WithAlpha(SetDownMarkStrength));
        }

        internal void TouchRing()
        {
            var marker = stage.Object(SceneSkeleton.TouchRingName);
            marker.Add(new LineRenderer { Width = 0.045f });
            marker.Add<AudioSource>();
            marker
                .Transform.Child("Sparks")
                .Add(
                    new ParticleSystem
                    {
                        PlaysOnEnable = false,
                        Loops = false,
                        Duration = 0.1f,
                        Rate = 0,
                        Burst = 7,
                        Direction = Vector3.Forward,
                        Spread = 60,
                        Radius = 0.12f,
                        StartSpeed = 1.5f,
                        Drag = 2.5f,
                        StartLifetime = 0.7f,
                        StartSize = 0.12f,
                        StartColor = Colors.PaleRim,
                    }
                );
            marker.Add(
                new TouchRing
                {
                    segments = 28,
                    EndRadius = 0.36f,
                    maxAlpha = 0.5f,
                    RingColor = Colors.PaleRim,
                    mAudioClips = InterfaceSounds.Taps,
                }
            );
        }
    }
}
