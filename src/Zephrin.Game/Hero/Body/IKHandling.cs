namespace Zephrin.Game;

/// <summary>Passes the animator's inverse-kinematics moment from the hero's model up to the hero.</summary>
public sealed class IKHandling : Behaviour
{
    Personaje m_Perso = null!;
    IkRig rig = null!;

    protected override void OnCreate() => (m_Perso, rig) = (GetInParents<Personaje>()!, Require<IkRig>());

    protected override void OnAnimatorIk() => m_Perso.OnAnimatorIK(rig);
}
