namespace Zephrin.Game;

public sealed partial class ElectroCircuitNode
{
    const int CutOff = 9999;

    public ElectroCircuitNode? parentMaster;

    /// <summary>Hops from the master, along the path that reached this node last.</summary>
    public int indexOfConnection;

    /// <summary>On a master, the paths of its last rebuild.</summary>
    public List<CircuitConnections> m_Circuits = [];

    bool m_isRunningMasterAdd;

    ElectroCircuitNode? ActingMaster => parentMaster ?? (isMasterNode ? this : null);

    /// <summary>Rebuilds this master's paths from scratch, switching on every node they reach.</summary>
    public void Master_AddedNode(ElectroCircuitNode? theNode)
    {
        if (m_isRunningMasterAdd)
            return;
        m_isRunningMasterAdd = true;
        m_Circuits.Clear();
        indexOfConnection = 0;
        var paths = new List<CircuitConnections>();
        foreach (var contact in arrayOfContacts)
        {
            contact.TurnOn();
            (contact.parentMaster, contact.indexOfConnection) = (this, 1);
            paths.Add(new CircuitConnections { nodes = [this, contact] });
        }
        TurnOn();
        for (var i = 0; i < paths.Count; i++)
            while (Extend(paths[i], paths)) { }
        m_Circuits.AddRange(paths);
        m_isRunningMasterAdd = false;
    }

    /// <summary>Switches off the lost node and all beyond it; the rebuild then brings back whatever has another way.</summary>
    public void Master_RemovedNode(ElectroCircuitNode theNode)
    {
        foreach (var path in m_Circuits.ToArray())
        foreach (var node in path.nodes.SkipWhile(node => node != theNode).Where(node => node.parentMaster == this))
        {
            (node.indexOfConnection, node.parentMaster) = (CutOff, null);
            node.TurnOff();
        }
        Master_AddedNode(null);
    }

    void ActionAfterAddition(ElectroCircuitNode partner)
    {
        if (ActingMaster is not { } master)
            return;
        if (parentMaster is null || !partner.isMasterNode)
            partner.parentMaster = master;
        master.Master_AddedNode(partner);
    }

    // Of the two, the one nearer the master answers for the loss.
    void ActionAfterRemoval(ElectroCircuitNode partner)
    {
        if ((isOn || partner.isOn) && partner.indexOfConnection >= indexOfConnection)
            ActingMaster?.Master_RemovedNode(partner);
    }

    /// <summary>Takes a path one hop on, to its nearest contact or else its first wired link. The other ways become branches.</summary>
    bool Extend(CircuitConnections path, List<CircuitConnections> paths)
    {
        var tip = path.nodes[^1];
        var spares = new List<ElectroCircuitNode>();
        ElectroCircuitNode? best = null;
        foreach (var contact in tip.arrayOfContacts.Where(contact => !path.nodes.Contains(contact)))
        {
            var isNearer = best is null || tip.DistanceSquaredTo(contact) < tip.DistanceSquaredTo(best);
            if ((isNearer ? best : contact) is { } spare)
                spares.Add(spare);
            if (isNearer)
                best = contact;
        }
        if (path.bifurcation_from is not null)
            spares.Clear();
        foreach (var link in tip.hardLinkTo.Where(link => !path.nodes.Contains(link)))
        {
            if (best is null)
                best = link;
            else
                spares.Add(link);
        }

        foreach (var spare in spares)
        {
            paths.Add(
                new CircuitConnections
                {
                    nodes = [.. path.nodes],
                    bifurcation_from = path,
                    bifurcation_atIndex = path.nodes.Count - 1,
                }
            );
            Power(spare, paths[^1]);
        }
        if (best is not null)
            Power(best, path);
        return best is not null;
    }

    void Power(ElectroCircuitNode node, CircuitConnections path)
    {
        (node.parentMaster, node.indexOfConnection) = (this, path.nodes.Count);
        node.TurnOn();
        path.nodes.Add(node);
    }

    float DistanceSquaredTo(ElectroCircuitNode other) =>
        Vector3.DistanceSquared(Transform.Position, other.Transform.Position);
}
