/*
 * Builds what both sides of the shaft share: the way in and out, with the tower behind it, and
 * wires, trestles and glass roofs. WayToCentre ties together the tiles, the hero's start, the exit
 * trigger and the doorway, then has ShaftTower raise the walls round them. Windows and roof panes
 * are only added to the Glazing that the caller passes in, so these calls must come before that
 * glass is turned into a mesh.
 */
namespace Zephrin.Content;

/// <summary>What the two sides of the shaft have in common.</summary>
static class BeltWorksKit
{
    extension(Stage stage)
    {
        /// <summary>The shaft from outside, with a gate on the +x side of that tile. The hero starts within, and leaves that way.</summary>
        public SenderoTile WayToCentre(SenderoTile threshold, int identifier, Glazing glass)
        {
            SenderoTile[] within =
            [
                .. Enumerable.Range(1, 3).Select(step => stage.HiddenTile(threshold.Spot + Vector3.Right * step)),
            ];
            // The tower's wall hides these, so the gate takes their taps.
            foreach (var tile in within)
                tile.Object.Layer = Layers.AuxLayer1;
            // This second tile shares the threshold's spot, but its collider becomes an upright
            // leaf at the +x edge: 0.1 thick, from y 0 to 2.6, and 1.6 wide like the opening that
            // Gateway draws.
            var gate = stage.BareTile(threshold.Spot);
            var leaf = gate.Require<BoxCollider>();
            (leaf.Center, leaf.Size) = (new(0.5f, 1.3f, 0), new(0.1f, 2.6f, 1.6f));
            foreach (var tile in (SenderoTile[])[threshold, gate, .. within])
                (tile.avoidBoxesHere, tile.forceStopOverIfHoldingBox) = (true, true);
            // A walk to either tile is sent on to the furthest one within, three units along +x,
            // which is also where the hero starts.
            threshold.forceTothisTile = gate.forceTothisTile = within[^1];
            stage.Hero(within[^1], Vector3.Left);
            stage.Trigger(threshold, identifier, arg1: threshold.Spot.X);
            stage.Gateway(threshold.Spot, Vector3.Right, () => true);
            stage.ShaftTower(glass, threshold.Spot + Vector3.Right * 0.75f);
            return gate;
        }

        /// <summary>A wire that shines while the condition holds.</summary>
        public void LiveWire(Func<bool> isLive, Color color, params Vector3[] path)
        {
            var mesh = new MeshBuilder();
            // Pairs each point with the next, so four points give three beams, and a single point
            // gives none.
            foreach (var (from, to) in path.Zip(path.Skip(1)))
                mesh.Beam(from, to, 0.07f, Color.White);
            var wire = stage.Surroundings.Model("LiveWire", mesh, Materials.Flat(color));
            wire.CastsShadow = false;
            // The mesh is white, so the material alone sets the colour. A dead wire keeps 0.55 of
            // it.
            wire.Dim(isLive, level => wire.Material.Color = color.Shaded(0.55f + 0.45f * level));
        }

        /// <summary>Four iron legs, cross-braced, from the stage's bed up to a cap at that point.</summary>
        public void Trestle(Vector3 top, float width = 0.9f)
        {
            var (iron, legs) = (stage.Palette.CastIron, MeshBuilder.Square(width / 2));
            var (mesh, depth) = (stage.Scenery.At(top), top.Y - stage.Bed);
            for (var i = 0; i < legs.Length; i++)
            {
                mesh.Beam(legs[i], legs[i].WithY(-depth), 0.11f, GlassworksKit.Copper);
                // Adds one diagonal per panel and side while a whole panel still fits above the
                // bed. With a depth of 4 and a width of 0.9 the braces start at 0, 0.9, 1.8 and
                // 2.7. The modulo joins the last leg to the first.
                for (var y = 0f; y < depth - width; y += width)
                    mesh.Beam(legs[i].WithY(-y), legs[(i + 1) % legs.Length].WithY(-y - width), 0.05f, iron);
            }
            mesh.Box(Vector3.Zero, new(width + 0.3f, 0.16f, width + 0.3f), stage.Palette.Masonry);
        }

        /// <summary>One slope of a glass roof, from its ridge down by that much.</summary>
        public void GlassRoof(Glazing glass, Vector3 ridgeFrom, Vector3 ridgeTo, Vector3 slope)
        {
            const float PaneWidth = 0.65f;
            var panes = Maths.RoundToInt(Vector3.Distance(ridgeFrom, ridgeTo) / PaneWidth);
            // The step is stretched to fill the ridge exactly: a ridge of 4 gives 6 panes of 0.667
            // rather than 0.65.
            var (step, half) = ((ridgeTo - ridgeFrom) / panes, slope / 2);
            // Walks two rows at once: i / 2 is the column and i % 2 the upper or lower half, so i
            // = 3 is the lower pane of column 1.
            for (var i = 0; i < panes * 2; i++)
            {
                var corner = ridgeFrom + step * (i / 2) + half * (i % 2) + Vector3.Up * 0.03f;
                var color = stage.Random.Pick([Glazing.Teal, Glazing.Deep, Glazing.Teal, Glazing.Aqua]);
                glass.Pane(color, corner, corner + step, corner + step + half, corner + half);
            }
            Vector3[] rim = [ridgeFrom + slope, ridgeFrom, ridgeTo, ridgeTo + slope];
            foreach (var (from, to) in rim.Zip(rim.Skip(1)))
                stage.Scenery.Beam(from, to, 0.16f, GlassworksKit.Copper);
        }

        void ShaftTower(Glazing glass, Vector3 gate)
        {
            const int Sides = 8,
                Storeys = 3;
            const float Radius = 3.7f,
                Storey = 4.2f;
            var (mesh, stone) = (stage.Scenery, stage.Palette.Masonry);
            // The cosine gives the distance from the centre to the middle of a side, about 3.42,
            // so that a flat side rather than a corner meets the gate.
            var axis = gate + Vector3.Right * Radius * float.CosPi(1f / Sides);
            var corners = MeshBuilder.Circle(axis, Radius + 0.03f, Sides);
            for (var storey = 0; storey < Storeys; storey++)
            {
                var y = storey * Storey - 0.1f;
                mesh.Band(Loop(0, storey == 0 ? stage.Bed : y - Storey), Loop(0, y - 0.45f), stone.Shaded(0.8f))
                    .Band(Loop(0, y - 0.45f), Loop(0.22f, y - 0.15f), stone)
                    .Band(Loop(0.22f, y - 0.15f), Loop(0.22f, y), stone)
                    .Band(Loop(0.22f, y), Loop(0, y), stone);
            }
            mesh.Band(Loop(0, (Storeys - 1) * Storey - 0.1f), Loop(0, Storeys * Storey), stone.Shaded(0.8f));
            for (var side = 0; side < Sides; side++)
            {
                var (left, right) = (corners[side], corners[(side + 1) % Sides]);
                var outwards = (left + right) / 2 - axis;
                if (left.X + left.Z < axis.X + axis.Z)
                    mesh.Rib(left.WithY(stage.Bed), Storeys * Storey - stage.Bed, stone, radius: 0.24f);
                // Windows go only on sides that look towards -x and -z. The limit of -1 rather
                // than 0 also drops the diagonal sides, whose sum is close to zero.
                if (outwards.X + outwards.Z > -1)
                    continue;
                // The side facing -x has almost no z in its direction. Its lowest window is left
                // out, since the doorway stands there.
                var hasGate = MathF.Abs(outwards.Z) < 1;
                for (var storey = hasGate ? 1 : 0; storey < Storeys; storey++)
                {
                    // A window of 3.1 on a sill at 0.4 ends at 3.5, below the next ledge, which
                    // starts to jut at 3.65.
                    var sill = Vector3.Up * (storey * Storey + 0.4f);
                    glass.Lancet(
                        Maths.Lerp(left, right, 0.16f) + sill,
                        Maths.Lerp(left, right, 0.84f) + sill,
                        Storey - 1.1f
                    );
                }
            }

            Vector3[] Loop(float jut, float y) => MeshBuilder.Circle(axis.WithY(y), Radius + jut, Sides);
        }
    }
}
