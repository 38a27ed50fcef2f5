namespace Zephrin.Game.Ropes;

public static partial class Utility
{
    const float Vertical = 0.001f;

    /// <summary>N points, evenly spaced along the ground, on a rope of that length that hangs between two ends.</summary>
    public static Vector3[] getCatenaryPts(Vector3 vStart, Vector3 vEnd, float r_length, int N)
    {
        if (vStart.Y > vEnd.Y)
            return [.. getCatenaryPts(vEnd, vStart, r_length, N).Reverse()];
        var (h, d) = (vEnd.Y - vStart.Y, (vEnd - vStart).WithY(0).Length());
        Func<float, float> rise =
            Vector3.Distance(vStart, vEnd) >= r_length ? t => h * t
            : d < Vertical ? t => MathF.Abs(t * r_length - (r_length - h) / 2) - (r_length - h) / 2
            : new Calc(r_length, h, d).Curve();
        return
        [
            .. Enumerable
                .Range(0, N)
                .Select(i => (float)i / Math.Max(N - 1, 1))
                .Select(t => Maths.Lerp(vStart, vEnd, t).WithY(vStart.Y + rise(t))),
        ];
    }

    /// <summary>The equation of a rope of some length whose ends lie h apart in height and d along the ground.</summary>
    public readonly struct Calc(float r_length, float h, float d)
    {
        const int MostIterations = 100;

        /// <summary>By how much a curve of curvature s misses the rope's length.</summary>
        public double g(double s) => 2 * Math.Sinh(d * s / 2) / s - Math.Sqrt(r_length * r_length - h * h);

        public double dg(double s) => d * Math.Cosh(d * s / 2) / s - 2 * Math.Sinh(d * s / 2) / (s * s);

        /// <summary>The height above the lower end, by the share of the way from it.</summary>
        internal Func<float, float> Curve()
        {
            var (s, span) = (Solve(), d);
            var x0 = (Math.Log((r_length + h) / (r_length - h)) / s - d) / 2;
            return t => (float)((Math.Cosh(s * (x0 + t * span)) - Math.Cosh(s * x0)) / s);
        }

        /// <summary>Newton's method, with each step halved until it is an improvement.</summary>
        double Solve()
        {
            double s = 1 / d;
            for (var i = 0; i < MostIterations && Math.Abs(g(s)) >= 1e-8 && Math.Abs(dg(s)) >= 1e-10; i++)
            {
                var (step, share) = (-g(s) / dg(s), 1.0);
                while (share >= 1e-9 && !(s + share * step >= 0 && Math.Abs(g(s + share * step)) <= Math.Abs(g(s))))
                    share /= 2;
                s += share * step;
            }
            return s;
        }
    }
}
