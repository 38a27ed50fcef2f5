/*
 * Shows the rope either as one tube swept over all segments or as a mesh on each segment.
 * setRendererType switches between the two by enabling one set of renderers and disabling the
 * other. In continuous mode OnUpdate rebuilds the tube each frame from the segments' current
 * poses, after looking for broken joints.
 */
namespace Zephrin.Game.Ropes;

public sealed partial class Rope
{
    public RendererType rendererType = RendererType.Continuous;

    /// <summary>What each segment shows when they are drawn one by one.</summary>
    public LinkMesh linkMesh = new();
    public Material? continuousMaterial;

    /// <summary>The length of rope that one repeat of the tube's texture covers.</summary>
    public float textureLength = 0.33f;

    readonly RopeTube tube = new();
    MeshRenderer myRendererVisible = null!;

    /// <summary>
    /// A type other than Continuous or Segment would hide both forms.
    /// </summary>
    public void setRendererType(RendererType rType)
    {
        Debug($"Setting Renderer Type to {rType}");
        enableRendering(rType == RendererType.Continuous);
        enableSegmentRendering(rType == RendererType.Segment);
        rendererType = prevRendererType = rType;
    }

    public void enableRendering(bool b)
    {
        Debug($"Enable Rendering {b}");
        myRendererVisible.Enabled = b;
        Debug("Enable Rendering done");
    }

    public void enableSegmentRendering(bool b)
    {
        Debug($"Enable Segment Rendering {b}");
        foreach (var segment in lstSegments)
            segment.seg.Require<MeshRenderer>().Enabled = b;
        Debug("Enable Segment Rendering done");
    }

    /// <summary>
    /// ShowOn has no effect until the link mesh holds a prepared copy, so call update on lMesh
    /// first.
    /// </summary>
    public void setLinkMesh(LinkMesh lMesh)
    {
        foreach (var segment in lstSegments)
            lMesh.ShowOn(segment.seg.Require<MeshRenderer>());
        linkMesh = lMesh;
    }

    /// <summary>
    /// Takes effect at the next sweep, which works out the texture coordinates afresh.
    /// </summary>
    public void setContinuousMaterialMapping(float f) => textureLength = f;

    public void generateOverallMesh()
    {
        Debug("Generating Mesh", LOGGING.DEBUG);
        // With no segments the renderer keeps the mesh it had.
        if (lstSegments.Count == 0)
            return;
        tube.Sweep(
            lstSegments,
            getSegmentProperties().TubeRadius,
            textureLength,
            myRendererVisible,
            continuousMaterial
        );
        Debug("Generating Mesh Done", LOGGING.DEBUG);
    }

    protected override void OnUpdate()
    {
        // An unseen tube is not worth rebuilding, but without a mesh it could not come into view,
        // so the first one is built regardless. A disabled renderer does not stop the update
        // either, since joints still need checking when segments are drawn singly.
        if (
            kinematic
            || (myRendererVisible.Mesh is not null && myRendererVisible is { Enabled: true, IsVisible: false })
        )
            return;
        // Comes before the sweep, which reads the segments' joints to decide where the tube is
        // cut.
        checkBrokenJoints();
        if (rendererType == RendererType.Continuous)
            generateOverallMesh();
    }
}
