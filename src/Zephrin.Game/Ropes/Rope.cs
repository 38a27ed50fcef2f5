/*
 * Owns a rope's settings and the objects made from them, from building to deletion. OnCreate
 * clears marked leftovers and builds; after that, RefreshProperties compares the settings with
 * their prev copies and either rebuilds through regenerateRope or applies the one change.
 * regenerateRope deletes the old rope first, then builds from bones or from control points.
 * lstSegments holds the chain in use, while lstComponentsCreated holds created objects until
 * clearOrphan destroys them. Several setters act on the built segments directly, without a
 * rebuild.
 */
namespace Zephrin.Game.Ropes;

/// <summary>A chain of rigid segments, laid through control points or over a chain of bones.</summary>
public sealed partial class Rope : Behaviour
{
    /// <summary>In the name of every object that a rope makes.</summary>
    const string Mark = "__rope__";

    /// <summary>
    /// Debug compares these by number, so they must run from quiet to talkative: at INFO, a DEBUG
    /// message is dropped.
    /// </summary>
    public enum LOGGING
    {
        NONE,
        INFO,
        DEBUG,
    }

    public enum RopeType
    {
        Procedural,
        FromBones,
    }

    public enum RendererType
    {
        None,
        Continuous,
        Segment,
    }

    public delegate void BrokenHandler(Rope sender);
    public delegate void CreateHandler(Rope sender);
    public delegate void DeleteHandler(Rope sender);

    public LOGGING loggingType = LOGGING.INFO;
    public bool sendRopeEvents;
    public RopeType ropeType;
    public int numControlPoints = 2;
    public List<ControlPoint> controlPoints = [];
    public SceneObject? firstBone;
    public SceneObject? lastBone;

    /// <summary>The segments that stay fixed to their bones, as in "0-2, 5".</summary>
    public string? strStaticBones;
    /// <summary>
    /// Filled from strStaticBones by setStaticBoneList, which clears it first, so entries added by
    /// hand last only until the next parse.
    /// </summary>
    public HashSet<int> staticBones = [];

    /// <summary>While set, the rope neither moves nor draws its tube.</summary>
    public bool kinematic = true;
    public SegmentProperties.Type segPropertyType;
    public SegmentPropertiesBox segPropertiesBox = new();
    public SegmentPropertiesCylinder segPropertiesCylinder = new();
    public JointProperties jointProp = new();
    public Surface? ropeMaterial;
    public bool startJointSpringy;
    public JointSpringSettings startJtSpring = new();
    public bool endJointSpringy;
    public JointSpringSettings endJtSpring = new();

    /// <summary>
    /// A clone must not share these entries, or its clearOrphan would destroy the segments of the
    /// rope it was copied from.
    /// </summary>
    [NotCloned]
    public List<SceneObject> lstComponentsCreated = [];

    /// <summary>
    /// Ordered from the rope's start to its end; changeLength adds and removes at index 0.
    /// </summary>
    readonly List<Segment> lstSegments = [];
    readonly List<SceneObject> springHolders = [];
    Joint? springJoint;
    /// <summary>
    /// The count at the last build, from which Split works out the twist of a segment it adds.
    /// </summary>
    int initialNumSegemnts;
    float totalLength;

    // The settings as they were last applied, so that a refresh does only what has changed.
    List<ControlPoint> prevControlPoints = [];
    bool prevKinematic = true;
    RendererType prevRendererType = RendererType.Continuous;
    string? prevStrStaticBones;
    SceneObject? prevFirstBone;
    SceneObject? prevLastBone;

    public event BrokenHandler? Broken;
    public event CreateHandler? Created;
    public event DeleteHandler? Deleted;

    /// <summary>
    /// Hands out the rope's own list, not a copy, so a caller that changes it changes the rope.
    /// </summary>
    public List<Segment> getSegments() => lstSegments;

    /// <summary>
    /// A nominal length: changeLength adds the amount it was asked for, and stretch in the joints
    /// does not show. Winch holds its limits against this.
    /// </summary>
    public float getLength() => totalLength;

    public SegmentPropertiesBase getSegmentProperties() =>
        segPropertyType == SegmentProperties.Type.BOX ? segPropertiesBox : segPropertiesCylinder;

    public void RefreshProperties(bool bForce)
    {
        Debug($"Refreshing Properties Force = {bForce}");
        var rebuilds = bForce;
        if (ropeType == RopeType.Procedural)
        {
            numControlPoints = Math.Max(numControlPoints, 2);
            // The call must run even when a rebuild is already certain, because it also adopts the
            // points; a short-circuiting || would skip it.
            rebuilds |= setControlPoints(controlPoints);
        }
        else if ((prevFirstBone, prevLastBone) != (firstBone, lastBone))
        {
            (prevFirstBone, prevLastBone) = (firstBone, lastBone);
            // A pair with a missing bone is remembered but does not itself cause a rebuild.
            // Filling the gap changes the pair again, and that does.
            rebuilds |= firstBone.Exists() && lastBone.Exists();
        }
        if (strStaticBones != prevStrStaticBones)
        {
            setStaticBoneList(strStaticBones);
            rebuilds = true;
        }
        if (rebuilds)
            regenerateRope(true);
        // A rebuild makes its segments with the current value and updates prevKinematic, so this
        // is left for a change that no rebuild took in.
        if (kinematic != prevKinematic)
            changeToKinematic(kinematic);
        if (rendererType != prevRendererType)
            setRendererType(rendererType);
        linkMesh.update();
        setLinkMesh(linkMesh);
        if (rendererType == RendererType.Continuous)
            generateOverallMesh();
        Debug("Refreshing Properties Done");
    }

    public void regenerateRope(bool bDestroyImmediate)
    {
        Debug("Regenerating Rope");
        deleteRope(bDestroyImmediate);
        if (ropeType == RopeType.FromBones)
        {
            setStaticBoneList(strStaticBones);
            createRope(firstBone, lastBone);
            setRendererType(RendererType.None);
        }
        else
        {
            // The builder gets a list of its own, though the points in it are shared with
            // controlPoints.
            generateCatnaryRope([.. controlPoints]);
            setLinkMesh(linkMesh);
        }
        (initialNumSegemnts, prevKinematic) = (lstSegments.Count, kinematic);
        Debug("Regenerating Rope done");
    }

    public void deleteRope(bool bDestroyImmediate)
    {
        Debug("Delete Rope ");
        foreach (var part in lstSegments.Select(segment => segment.seg).Concat(springHolders))
            part.Destroy();
        lstSegments.Clear();
        springHolders.Clear();
        springJoint = null;
        // Otherwise the parts go by the ordinary Destroy alone, and lstComponentsCreated keeps its
        // entries until a later clearOrphan.
        if (bDestroyImmediate)
            clearOrphan();
        Debug("Delete Rope done");
        // Rebuilding comes through here too, so Deleted also fires then, even for the first build
        // in OnCreate.
        if (sendRopeEvents)
            Deleted?.Invoke(this);
    }

    public void clearOrphan()
    {
        Debug("Clear Orphan");
        foreach (var part in lstComponentsCreated)
            part.DestroyNow();
        lstComponentsCreated.Clear();
        Debug("Clear Orphan done");
    }

    /// <summary>Fits the list to <see cref="numControlPoints"/> and adopts it. True when the rope must be built again.</summary>
    public bool setControlPoints(List<ControlPoint> lstControlPoints)
    {
        if (numControlPoints <= 1 && ropeType == RopeType.Procedural)
            throw new ArgumentException("Control points should be more than 1");
        var changed = lstControlPoints.Count != numControlPoints;
        // The caller's own list is changed: with 3 points wanted, a list of 2 gains a default
        // point and a list of 5 loses its last two.
        while (lstControlPoints.Count < numControlPoints)
            lstControlPoints.Add(new ControlPoint());
        lstControlPoints.RemoveRange(numControlPoints, lstControlPoints.Count - numControlPoints);
        changed |= lstControlPoints.Zip(prevControlPoints).Any(pair => !pair.First.compare(pair.Second));
        // Kept as clones, so that later edits to the points in use show up as differences. The
        // clones still refer to the same obj.
        prevControlPoints = lstControlPoints.ConvertAll(point => point.clone());
        if (changed)
            controlPoints = prevControlPoints.ConvertAll(point => point.clone());
        return changed;
    }

    public void setStaticBoneList(string? str)
    {
        staticBones.Clear();
        var list = str?.Trim() ?? "";
        // "0-2, 5" gives 0, 1, 2 and 5, since a lone number is both first and last of its range.
        // "4-2" adds nothing and "1-2-3" is skipped, but text that is not a number makes int.Parse
        // throw.
        foreach (
            var range in list == ""
                ? []
                : list.Split(',').Select(entry => entry.Split('-')).Where(range => range.Length <= 2)
        )
            for (int index = int.Parse(range[0]), last = int.Parse(range[^1]); index <= last; index++)
                staticBones.Add(index);
        // Both get the trimmed text, with null turned into an empty string, so that the next
        // refresh sees no change.
        strStaticBones = prevStrStaticBones = list;
    }

    public void setFirstBone(SceneObject? bone) => firstBone = bone;

    public void setLastBone(SceneObject? bone) => lastBone = bone;

    public void changeToKinematic(bool b)
    {
        // In a rope made from bones, the segments listed in staticBones keep the state they have.
        foreach (var (index, segment) in lstSegments.Index())
            if (ropeType == RopeType.Procedural || !staticBones.Contains(index))
                segment.body.IsKinematic = b;
        kinematic = prevKinematic = b;
    }

    /// <summary>For the joints between segments; the ties at the ends keep theirs.</summary>
    public void setBreakingForce(float force)
    {
        Debug($"Setting breaking force to {force}");
        // jointProp keeps a force of 0 as it is, while the joints get 1e10 in its place.
        foreach (var segment in lstSegments)
            segment.next?.joint.BreakForce = force == 0 ? 1e10f : force;
        jointProp.breakingForce = force;
        Debug("Setting breaking force done");
    }

    public void setPhysicsMaterial(Surface mat)
    {
        foreach (var segment in lstSegments)
            segment.seg.Require<Collider>().Surface = mat;
    }

    public Spring getStartJtSpring() => startJointSpringy ? startJtSpring : default(Spring);

    public Spring getEndJtSpring() => endJointSpringy ? endJtSpring : default(Spring);

    public void setStartJointSpring(Spring sp)
    {
        startJtSpring = sp;
        // Going through the getter means that the value is stored either way, but reaches the
        // joint only while startJointSpringy is set; otherwise the joint gets the default Spring.
        springJoint?.SetSpring(getStartJtSpring());
    }

    public void setEndJointSpring(Spring sp)
    {
        endJtSpring = sp;
        lstSegments.LastOrDefault()?.next?.SetSpring(getEndJtSpring());
    }

    public void RefreshJointSpring()
    {
        // Passing the stored settings back in applies them again, which is how a switched springy
        // flag reaches joints already built.
        setStartJointSpring(startJtSpring);
        setEndJointSpring(endJtSpring);
    }

    public void Debug(string msg, LOGGING type = LOGGING.INFO)
    {
        if (loggingType >= type)
            App.Log.Info(msg);
    }

    protected override void OnCreate()
    {
        // Nothing has been built yet, so children with the mark are in none of this rope's lists
        // and can be found only by name.
        foreach (var leftover in Transform.Children.Where(child => child.Name.Contains(Mark)))
            leftover.Object.Destroy();
        myRendererVisible = Get<MeshRenderer>() ?? Object.Add<MeshRenderer>();
        regenerateRope(true);
        setRendererType(rendererType);
    }

    protected override void OnStart()
    {
        foreach (var segment in lstSegments)
            segment.seg.Layer = segment.Transform.Parent!.Object.Layer;
    }

    protected override void OnJointBreak(float force)
    {
        // This only reports the break; checkBrokenJoints is what clears dead links from the
        // segments.
        if (sendRopeEvents)
            Broken?.Invoke(this);
    }
}
