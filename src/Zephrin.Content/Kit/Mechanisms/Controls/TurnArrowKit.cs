namespace Zephrin.Content;

/// <summary>Arrows round a wheel in the hero's hands, for each way that it will still turn.</summary>
internal static class TurnArrowKit
{
    /// <summary>In degrees: a wheel this near its stop has nowhere left to go.</summary>
    const float Play = 4;

    /// <param name="facing">They start on the side away from him.</param>
    public static void TurnArrows(this Stage stage, MecaRotante wheel, Vector3 facing, float radius)
    {
        foreach (var way in Sides.Both)
        {
            var arrow = wheel.Transform.Child("Turn arrow").Transform;
            arrow.Rotation = Quaternion.Look(facing);
            arrow.GlowIndicator(Colors.PaleRim, () => IsHeld() && Turns(wheel, way) ? 1 : 0).Shape(Arrow(radius, way));
        }

        bool IsHeld() => stage.Script.forcePersoMec?.controlledMecanismo == wheel;
    }

    /// <param name="way">1 is clockwise.</param>
    static bool Turns(MecaRotante wheel, float way) =>
        wheel.CanBeMoved
        && (
            wheel.isInfiniteWheel
            || way * ((way > 0 ? wheel.maxRotationLimit : wheel.minRotationLimit) - wheel.currentRotationDegree) > Play
        );

    static MeshBuilder Arrow(float radius, float way)
    {
        Vector3 At(float degrees, float outwards = 0) =>
            Quaternion.Euler(0, way * degrees, 0) * Vector3.Forward * (radius + outwards);

        return new MeshBuilder()
            .Tube([.. Enumerable.Range(1, 8).Select(step => At(step * 10))], 0.04f, Color.White, sides: 4)
            .Face(Color.White, Vector3.Up, [At(76, -0.15f), At(76, 0.15f), At(102)]);
    }
}
