using System.Diagnostics.CodeAnalysis;

namespace Zephrin.Game;

public partial class Personaje
{
    /// <summary>A planned route, with what it was planned for.</summary>
    public sealed class PathRouteElement(
        SenderoTile origin,
        SenderoTile destiny,
        BoxMechanism? box,
        PersoMechanism? mechanism,
        List<SenderoTile> path
    )
    {
        public readonly SenderoTile orig_origingCalc = origin;
        public readonly SenderoTile orig_destiny = destiny;
        public readonly BoxMechanism? orig_goToBox = box;
        public readonly PersoMechanism? orig_goMeca = mechanism;

        /// <summary>From the first step to the goal; empty when there is no way.</summary>
        public readonly List<SenderoTile> path = path;

        /// <summary>Where the walk really ends, once the route is trimmed.</summary>
        public SenderoTile modifiedDestiny = destiny;
        public bool isManaging;
        public bool hasBeenManaged;

        /// <summary>The hero already stands where he must.</summary>
        public bool hasToEnd;

        [MemberNotNullWhen(true, nameof(orig_goToBox))]
        public bool IsToBox => orig_goToBox.Exists();

        [MemberNotNullWhen(true, nameof(orig_goMeca))]
        public bool IsToMechanism => orig_goMeca.Exists();

        /// <summary>A cart is the one mechanism whose tile he stands on.</summary>
        public bool IsToCart => orig_goMeca is { isType: PersoMechanism.kindOfMechanism.horizslider };

        public void DropLastTile()
        {
            path.RemoveAt(path.Count - 1);
            modifiedDestiny = path[^1];
        }

        public void StartWith(SenderoTile tile)
        {
            if (!path.Contains(tile))
                path.Insert(0, tile);
        }
    }
}
