namespace Zephrin.Game;

public partial class Personaje
{
    public enum SurfacesMat
    {
        regular,
        water,
        iceskate,
        specialone,
    }

    const float StepVolume = 0.16f;
    const int steps_sizeOfIndexArray = 20;

    public SurfacesMat materialFloor;

    /// <summary>How many zones of each kind he stands in. A kind has an entry only while that is at least one.</summary>
    public Dictionary<SurfacesMat, int> m_CountOfSurfaces = [];
    public AudioClip[] SFX_FootSteps = [];
    public AudioClip[] SFX_WaterSteps = [];

    /// <summary>What a jump kicks up when it lands on ice.</summary>
    public ParticleSystem? particles_footprints1;

    /// <summary>The dust of every step, and what a plain floor and water add to it.</summary>
    public ParticleSystem? particles_footprints2,
        particles_footprints3,
        particles_footprints4;

    readonly int[] steps_arrayOfIndexes = new int[steps_sizeOfIndexArray];
    int steps_currentIndex;

    public void UpdateMaterialSurface() =>
        materialFloor =
            m_CountOfSurfaces.ContainsKey(SurfacesMat.water) ? SurfacesMat.water
            : m_CountOfSurfaces.ContainsKey(SurfacesMat.iceskate) ? SurfacesMat.iceskate
            : m_CountOfSurfaces.ContainsKey(SurfacesMat.specialone) ? SurfacesMat.specialone
            : SurfacesMat.regular;

    /// <summary>What a scene script does when he enters or leaves a zone of water or ice.</summary>
    public void CountSurface(SurfacesMat kind, bool isEntering)
    {
        var count = m_CountOfSurfaces.GetValueOrDefault(kind) + (isEntering ? 1 : -1);
        if (count > 0)
            m_CountOfSurfaces[kind] = count;
        else
            m_CountOfSurfaces.Remove(kind);
        UpdateMaterialSurface();
    }

    /// <summary>A foot has touched the ground.</summary>
    public void ShowFootprintOn()
    {
        if (!isMoving || actualTile.IsPartOfLadder || actualTile.dontLeaveFootprints)
            return;
        if (!IsAClone() && materialFloor != SurfacesMat.iceskate)
            SFXAudioSource.PlayOnce(
                materialFloor == SurfacesMat.water ? Random.Pick(SFX_WaterSteps) : NextStepClip(),
                StepVolume
            );
        particles_footprints2?.Play();
        if (materialFloor == SurfacesMat.water)
            particles_footprints4?.Play();
        else if (materialFloor == SurfacesMat.regular)
            particles_footprints3?.Play();
    }

    void DrawStepOrder()
    {
        for (var i = 0; i < steps_sizeOfIndexArray; i++)
            steps_arrayOfIndexes[i] = Random.Range(0, SFX_FootSteps.Length);
    }

    AudioClip NextStepClip() => SFX_FootSteps[steps_arrayOfIndexes[steps_currentIndex++ % steps_sizeOfIndexArray]];
}
