namespace Zephrin.Content;

/// <summary>Rings of light. Each is a child of the given parent.</summary>
public static class RingKit
{
    const int Segments = 40;

    /// <summary>Ripples are never more than a third opaque, so their colour is made that much stronger.</summary>
    internal const float RippleBoost = 2.6f;

    extension(Stage stage)
    {
        /// <summary>Rings that widen when shown: lying just above the parent's floor, or facing the camera.</summary>
        public ExpandingRing[] Rings(Transform parent, Color color, int count = 3, bool facesCamera = false) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ =>
                        Hoop(parent, "Ring", facesCamera ? Vector3.Forward : Vector3.Up)
                            .Add(
                                new ExpandingRing
                                {
                                    segments = Segments,
                                    facingCamera = facesCamera,
                                    lineRendererWidth = 0.04f,
                                    RingColor = color.Shaded(RippleBoost),
                                }
                            )
                    ),
            ];

        /// <summary>Rings that climb from the parent to that height, one after another, once shown.</summary>
        public AscendingRing AscendingRing(Transform parent, Color color, float radius = 0.35f, float height = 3) =>
            Hoop(parent, "AscendingRing", Vector3.Up)
                .Add(
                    new AscendingRing
                    {
                        segments = Segments,
                        RingColor = color,
                        StartRadius = radius,
                        deltaHeight = height / radius,
                    }
                );

        /// <summary>A steady stream of widening rings from the parent, along a ray in its space.</summary>
        public WaveRingController WaveRings(Transform parent, Vector3 ray, Color color, float endRadius = 0.6f)
        {
            const int Count = 6;
            const float Speed = 1.4f;
            var emitter = parent.Child("WaveRings");
            emitter.Transform.LocalRotation = Quaternion.Look(ray);
            var template = emitter.Transform.Child("Wave");
            template.Add(new LineRenderer { Width = 0.035f });
            template.Add(new WaveRingElement { segments = Segments, ringColor = color });
            return emitter.Add(
                new WaveRingController
                {
                    ringBaseElement = template,
                    poolOfRings = emitter.Transform,
                    numberOfRings = Count + 1,
                    rayDistance = ray.Length(),
                    endRadius = endRadius,
                    speed = Speed,
                    waitbetweenLaunch = ray.Length() / Speed / Count,
                }
            );
        }
    }

    /// <summary>An object with a line renderer, for a ring about that axis.</summary>
    internal static SceneObject Hoop(Transform parent, string name, Vector3 axis)
    {
        var hoop = parent.Child(name, Vector3.Up * 0.04f);
        hoop.Transform.LocalRotation = Quaternion.Look(axis);
        hoop.Add(new LineRenderer { Width = 0.04f });
        return hoop;
    }
}
