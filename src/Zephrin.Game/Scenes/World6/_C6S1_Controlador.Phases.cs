namespace Zephrin.Game;

public sealed partial class _C6S1_Controlador
{
    /// <summary>Far slower than the blend inside a border, so that the camera drifts after him.</summary>
    const float SettleRate = 0.3f;

    elementsOfPhase? ElementsOf(PhaseOfScene phase) =>
        phase switch
        {
            PhaseOfScene.center => elements_phaseCenter,
            PhaseOfScene.intermazo => elements_phaseInterMazo,
            PhaseOfScene.mazo => elements_phaseMazo,
            PhaseOfScene.stars => elements_phasePinball,
            _ => null,
        };

    void AdjustCameraToNode()
    {
        if (isChangingPhase || CurrentNode is null)
            return;
        if (Vector3.DistanceSquared(mCamaraT.Position, CurrentNode.Position) < 1e-6f)
            return;
        EaseCameraTo(CurrentNode.Position, SettleRate);
    }

    /// <summary>Each border joins two parts of the scene; which side he leaves it by decides where he is.</summary>
    void ChangePhase(int border, bool isEntering, float distanceForFullChange)
    {
        var (near, far, borderT) = border switch
        {
            CentreToBillboard => (PhaseOfScene.center, PhaseOfScene.intermazo, sensorgenericChangeIntermazoT),
            BillboardToHammer => (PhaseOfScene.intermazo, PhaseOfScene.mazo, sensorgenericChangeMazoT),
            _ => (PhaseOfScene.center, PhaseOfScene.stars, sensorgenericChangeStarsT),
        };
        if (!isEntering)
        {
            var z = persoT.Position.Z;
            var isBeyond = border == CentreToStars ? z > borderT.Position.Z : z >= borderT.Position.Z;
            currentPhase = isBeyond ? far : near;
            isChangingPhase = false;
            return;
        }
        isChangingPhase = true;
        // A border between two other parts cannot be reached; the camera is left where it is.
        if (currentPhase != near && currentPhase != far)
            return;
        var from = currentPhase;
        currentPhase = from == near ? far : near;
        var (start, end) = (ElementsOf(from)!.cameraNode.Position, ElementsOf(currentPhase)!.cameraNode.Position);
        Run(R_ChangingPhaseOfCamera(start, end, persoT.Position, distanceForFullChange));
    }

    /// <summary>Inside a border the camera slides between the two parts' nodes as he walks on.</summary>
    IEnumerable<Wait> R_ChangingPhaseOfCamera(
        Vector3 cameraStart,
        Vector3 cameraEnd,
        Vector3 persoStartPos,
        float distanceForFullChange
    )
    {
        while (isChangingPhase)
        {
            var k = Maths.Clamp01(Vector3.DistanceSquared(persoT.Position, persoStartPos) / distanceForFullChange);
            chgph_auxCameraPos = Maths.Lerp(cameraStart, cameraEnd, k);
            mCamaraT.Position = Maths.Lerp(mCamaraT.Position, chgph_auxCameraPos, Time.Delta);
            yield return Wait.Frame;
        }
    }
}
