/*
 * Moves a column between two nodes and turns its height, together with the boxes resting on it,
 * into shadow lengths and open tiles. SetStateTo starts a routine that carries currentPercentage
 * towards 1 or 0. OnUpdate compares that value and the box count with those of the frame before,
 * and calls the update methods that a change calls for. The shadows are driven through their own
 * currentPercentage, the tiles through OpenLowest.
 */
namespace Zephrin.Game;

/// <summary>A column that rises from the ground. Its shadow, longer still with boxes on top, opens three tiles.</summary>
public sealed class ShadowTotem : Behaviour
{
    const float Third = 0.3333f;
    const float NearlyShown = 0.9f;
    const int MostBoxes = 2;

    /// <summary>The column; it is a box that others can be stacked on.</summary>
    public Transform theTottem = null!;
    public Transform hiddenNode = null!;
    public Transform fullshownNode = null!;

    /// <summary>Three of each, from the bottom up.</summary>
    public SingleShadowController[] shadowList = [];
    public SenderoTile[] tilesToManage = [];
    public float currentPercentage;
    public bool isShown;
    public float speed = 0.4f;
    public bool needsBoxOnTop;
    public bool fullyLoadedWithBoxes;
    public int currentBoxes;

    Vector3 originPosition;
    Vector3 finalPosition;
    /// <summary>
    /// Differs from a starting percentage of 0, so that the first update places the column and its
    /// shadows.
    /// </summary>
    float lastCurrentPercentage = 1;
    bool tilesAreOn;
    int lastCurrentBoxes;
    int lastTotalVerticalShadowValue;

    public void SwitchState() => SetStateTo(!isShown);

    public void SetStateTo(bool State) => Run(State ? R_Show() : R_Hide());

    /// <summary>
    /// The cast drops the fraction, so the column adds one only when fully up: with two boxes, 0.9
    /// gives 2 and 1 gives 3.
    /// </summary>
    public int CalculateVerticalShadow() => currentBoxes + (int)currentPercentage;

    public void CheckBoxesOver()
    {
        currentBoxes = 0;
        var box = theTottem.Require<BoxMechanism>().isUnderThisbox;
        // Counting ends at the first box that is moving or being corrected, so a settled box above
        // it does not count either.
        for (
            ;
            currentBoxes < MostBoxes && box is { isBeingCorrected: false, isMoving: false };
            box = box.isUnderThisbox
        )
            currentBoxes++;
        fullyLoadedWithBoxes = currentBoxes == MostBoxes;
    }

    public void UpdateShadows()
    {
        // Without a load the travel is split in thirds, one for each piece: at 0.5 they get 1,
        // about 0.5 and 0. Under a load the lower two are full and the last can grow to 3, as it
        // does with two boxes on a full column.
        var isLoaded = needsBoxOnTop && currentBoxes > 0;
        shadowList[0].currentPercentage = isLoaded ? 1 : Maths.Clamp01(currentPercentage / Third);
        shadowList[1].currentPercentage = isLoaded ? 1 : Maths.Clamp01((currentPercentage - Third) / Third);
        shadowList[2].currentPercentage = Maths.Clamp(
            isLoaded ? currentPercentage + currentBoxes : (currentPercentage - Third - Third) / Third,
            0,
            3
        );
    }

    public void UpdatePosition()
    {
        theTottem.Position = originPosition + (finalPosition - originPosition) * currentPercentage;
        UpdateShadows();
        if (tilesAreOn == currentPercentage >= NearlyShown)
            return;
        tilesAreOn = !tilesAreOn;
        // The boxes on a sinking column still throw their share of the shadow.
        if (!tilesAreOn)
            OpenLowest(currentBoxes);
        else if (!needsBoxOnTop || fullyLoadedWithBoxes)
            OpenLowest(tilesToManage.Length);
    }

    public void UpdateWaypoints()
    {
        var total = CalculateVerticalShadow();
        OpenLowest(needsBoxOnTop || total == 0 ? total : tilesToManage.Length);
    }

    protected override void OnStart()
    {
        (originPosition, finalPosition) = (hiddenNode.Position, fullshownNode.Position);
        OpenLowest(0);
    }

    protected override void OnUpdate()
    {
        if (needsBoxOnTop)
            CheckBoxesOver();
        if (currentBoxes != lastCurrentBoxes)
            UpdateShadows();
        if (currentPercentage != lastCurrentPercentage)
            UpdatePosition();
        // Comes after UpdatePosition, so when a column reaches the top and changes the total in
        // the same frame, the tiles chosen here stand.
        var total = CalculateVerticalShadow();
        if (total != lastTotalVerticalShadowValue)
            UpdateWaypoints();
        (lastCurrentBoxes, lastCurrentPercentage, lastTotalVerticalShadowValue) = (
            currentBoxes,
            currentPercentage,
            total
        );
    }

    void OpenLowest(int count)
    {
        for (var i = 0; i < tilesToManage.Length; i++)
        {
            if (i < count)
                tilesToManage[i].unfreeze();
            else
                tilesToManage[i].freeze();
        }
    }

    IEnumerable<Wait> R_Show() => R_Travel(shown: true);

    IEnumerable<Wait> R_Hide() => R_Travel(shown: false);

    IEnumerable<Wait> R_Travel(bool shown)
    {
        if (isShown == shown)
            yield break;
        isShown = shown;
        yield return Wait.Frame;
        yield return Wait.Frame;
        var goal = shown ? 1 : 0;
        // A request for the other direction flips isShown, which ends this loop and leaves the
        // column where it is for the other routine to carry on from.
        for (
            var next = currentPercentage;
            isShown == shown && currentPercentage != goal;
            next = Maths.MoveTowards(next, goal, speed * Time.Delta)
        )
        {
            currentPercentage = next;
            yield return Wait.Frame;
        }
    }
}
