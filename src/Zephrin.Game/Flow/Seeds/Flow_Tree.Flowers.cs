/*
 * Grows flowers on one branch at a time. GrowFlowers copies the positions of the child points
 * under the branch's holder into that branch's array and runs R_GrowFlowers over them. That
 * routine picks which spots bear a flower and starts a separate routine for each, so many flowers
 * can open at the same time. R_ScaleFlower opens a flower gradually from nothing, while
 * R_ScaleFlowerInstantly puts it out at its final size for a tree that is restored already grown.
 */
namespace Zephrin.Game;

public partial class Flow_Tree
{
    /// <summary>
    /// Compared with a fresh random value for each spot, so about 65 in 100 spots flower and the
    /// count varies from tree to tree.
    /// </summary>
    const float ShareOfSpotsBare = 0.35f;
    const float NearestSink = 0.01f,
        DeepestSink = 0.088f;
    const float SlowestOpening = 0.05f,
        QuickestOpening = 1.8f;

    /// <summary>Puts out flowers on about two spots in three of one branch, 1 to 6.</summary>
    public void GrowFlowers(int rama, bool growInstantly)
    {
        // A number outside 1 to 6, or a branch whose holder is not set, ends here with nothing
        // stored and nothing run.
        if (HolderOf(rama) is not { } holder)
            return;
        var spots = holder.GetAllInChildren<Transform>().Where(spot => spot != holder).Select(spot => spot.Position);
        // The query runs here, once, so the positions are those of this moment; a branch that
        // moves later does not shift the spots still to be filled.
        Vector3[] positions = [.. spots];
        switch (rama)
        {
            case 1:
                array_rama1_flowerPositions = positions;
                break;
            case 2:
                array_rama2_flowerPositions = positions;
                break;
            case 3:
                array_rama3_flowerPositions = positions;
                break;
            case 4:
                array_rama4_flowerPositions = positions;
                break;
            case 5:
                array_rama5_flowerPositions = positions;
                break;
            // Only 6 gets here, since HolderOf has already turned away the numbers that have no
            // branch.
            default:
                array_rama6_flowerPositions = positions;
                break;
        }
        Run(R_GrowFlowers(positions, growInstantly));
    }

    Transform? HolderOf(int rama) =>
        rama switch
        {
            1 => rama1_flowerPositions,
            2 => rama2_flowerPositions,
            3 => rama3_flowerPositions,
            4 => rama4_flowerPositions,
            5 => rama5_flowerPositions,
            6 => rama6_flowerPositions,
            _ => null,
        };

    IEnumerable<Wait> R_GrowFlowers(Vector3[] arrayOfPositions, bool growInstantly)
    {
        var templates = array_flowerTemplates.Length;
        foreach (var position in arrayOfPositions)
        {
            if (Random.Value > ShareOfSpotsBare)
            {
                var idFlowerPF = Random.Range(0, templates);
                yield return Wait.Frame;
                Run(growInstantly ? R_ScaleFlowerInstantly(idFlowerPF, position) : R_ScaleFlower(idFlowerPF, position));
            }
            // Bare spots wait too, which keeps the flowering spread along the branch.
            yield return growInstantly ? Wait.Frame : Controlador.wait01secs;
        }
    }

    IEnumerable<Wait> R_ScaleFlower(int idFlowerPF, Vector3 position)
    {
        var flower = NewFlower(idFlowerPF, position);
        // Scaled to nothing before the first yield, so the flower is not seen at its template's
        // size before it opens.
        flower.LocalScale = Vector3.Zero;
        flower.SetParent(Transform);
        yield return Wait.Frame;
        SinkIntoBranch(flower);
        yield return Wait.Frame;

        // Opening takes 1 / (flower_speed * pace) seconds: at the default speed of 0.5, about 1.1
        // s at the quickest pace and 40 s at the slowest.
        var pace = Random.Range(SlowestOpening, QuickestOpening);
        var size = Random.Range(flower_minScale, flower_maxScale);
        for (var progress = 0f; progress < 1; )
        {
            progress += Time.Delta * flower_speed * pace;
            flower.LocalScale = Vector3.One * progress * size;
            yield return Wait.Frame;
        }
        // Leaves wait for a flower to open fully. Each flower that finishes before they are
        // playing schedules them again.
        if (!m_leaves.IsPlaying)
            CallAfter(SecondsBeforeLeaves, EnableLeaves);
    }

    /// <summary>
    /// Leaves are not started from here: GrowAllFlowersInstantly schedules them once, after it has
    /// gone through the branches.
    /// </summary>
    IEnumerable<Wait> R_ScaleFlowerInstantly(int idFlowerPF, Vector3 position)
    {
        var flower = NewFlower(idFlowerPF, position);
        flower.LocalScale = Vector3.One * Random.Range(flower_minScale, flower_maxScale);
        flower.SetParent(Transform);
        yield return Wait.Frame;
        SinkIntoBranch(flower);
    }

    // The templates wait out of the scene, inactive.
    Transform NewFlower(int idFlowerPF, Vector3 position)
    {
        var flower = array_flowerTemplates[idFlowerPF].Clone(position, Transform.Rotation);
        flower.Active = true;
        return flower.Transform;
    }

    // Each flower sits a little way into its branch, so that the bunch has depth.
    void SinkIntoBranch(Transform flower) =>
        flower.Position -= Transform.Forward * Random.Range(NearestSink, DeepestSink);
}
