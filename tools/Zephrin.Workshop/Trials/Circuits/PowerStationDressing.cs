/*
 * Dresses a stage with rain, weeds and a row of lattice masts joined by two sagging cables. The
 * masts are linked in the order given, and at least one is needed, because the slice that pairs
 * each with the next fails on an empty array.
 */
namespace Zephrin.Workshop;

/// <summary>What the electrical trials stand among.</summary>
static class PowerStationDressing
{
    /// <summary>Rain, weeds, and a line of far masts that stand in the water at these points.</summary>
    public static void PowerStation(this Stage stage, Floor floor, params Vector3[] masts)
    {
        const float Height = 5.5f;
        var steel = stage.Palette.Shade;
        stage.Rain(0.5f);
        stage.Weeds(floor.Tiles, 0.08f);
        foreach (var foot in masts)
        {
            var mast = stage.Backdrop.At(foot, yaw: 20);
            mast.Rock(Vector3.Zero, new(2.4f, 1, 2.4f), steel)
                .Beam(new(0, Height - 0.8f, -1.2f), new(0, Height - 0.8f, 1.2f), 0.1f, steel)
                .Ball(Vector3.Up * Height, 0.1f, Colors.Pink.Glowing());
            var legs = MeshBuilder.Circle(Vector3.Zero, 0.8f, 4);
            for (var i = 0; i < legs.Length; i++)
            {
                mast.Beam(legs[i], Vector3.Up * Height, 0.1f, steel);
                // The braces climb from one leg to the next, and the remainder leads the last leg
                // back to the first. Rung 3 ends at 4/5 of the height, 4.4 units, just below the
                // crossbeam at 4.7.
                for (var rung = 0; rung < 4; rung++)
                    mast.Beam(Along(legs[i], rung), Along(legs[(i + 1) % legs.Length], rung + 1), 0.05f, steel);
            }
        }
        foreach (var (from, to) in masts.Zip(masts[1..]))
        foreach (var side in (float[])[-1.1f, 1.1f])
        {
            // The turn of 20 degrees and the height must match the mast's yaw and crossbeam above,
            // or the cables would miss the arms. At 1.1 they hang just inside the beam's ends at
            // 1.2.
            var arm = Quaternion.Euler(0, 20, 0) * new Vector3(0, Height - 0.8f, side);
            stage.Backdrop.Tube(MeshBuilder.Sagging(from + arm, to + arm, 0.9f), 0.02f, steel, sides: 3);
        }

        static Vector3 Along(Vector3 leg, int rung) => Maths.Lerp(leg, Vector3.Up * Height, rung / 5f);
    }
}
