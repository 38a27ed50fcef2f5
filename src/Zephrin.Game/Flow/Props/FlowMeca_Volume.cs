namespace Zephrin.Game;

/// <summary>
/// The garden's music box. Its switch says whether it plays; its volume slider says how loud, and its glow and its turning
/// crown rise with it. Switched off, the slider glides down and locks; switched on, it glides back to where it was.
/// </summary>
public class FlowMeca_Volume : Behaviour
{
    public const int OffNode = 0,
        OnNode = 1;

    const float GlideRate = 4;
    const float GlideEndsWithin = 0.005f;

    public AudioSource m_AudioSource = null!;
    public RotateAround m_RotateAround = null!;
    public Renderer m_LightRenderer = null!;
    public Material m_LightMaterial = null!;
    public float m_lightAlpha;
    public float m_maxRotSpeed = 30;
    public float m_maxLightIntensity = 1;
    public float m_minLightIntensity = 0.15f;
    public float m_maxVolume = 1;

    /// <summary>Its rest node is the switch: 0 off, 1 on.</summary>
    public MecaDeslizante meca_onOff = null!;

    /// <summary>Its progress is the volume.</summary>
    public MecaDeslizante meca_touchVolume = null!;
    public int meca_onOff_lastNode = -1;
    public float meca_volume_lastProgress = -1;
    public float m_defaultVolumeProgressWhenOn = 0.2f;
    public float defaultVolumeProgressWhenOn;

    /// <summary>The one glide of the volume slider; a new one takes its place.</summary>
    public Routine? routine_lerpVolume;

    protected override void OnStart()
    {
        m_AudioSource = Require<AudioSource>();
        (m_AudioSource.Loop, m_AudioSource.Volume) = (true, 0);
        defaultVolumeProgressWhenOn = m_defaultVolumeProgressWhenOn;
        m_LightMaterial = m_LightRenderer.OwnMaterial();
        m_lightAlpha = m_minLightIntensity;
        m_LightMaterial.SetFloat(FlowMeca_TapLight.OverlayValue, m_lightAlpha);
        Run(R_FakeUpdate());
    }

    /// <summary>Watches the switch and the slider, and answers any change of either.</summary>
    public IEnumerable<Wait> R_FakeUpdate()
    {
        while (true)
        {
            if (
                meca_onOff.initialNode != meca_onOff_lastNode
                || meca_touchVolume.currentProgress != meca_volume_lastProgress
            )
            {
                SaveMecaStates();
                AdjustVolumeAndEffects();
            }
            yield return Wait.Frame;
        }
    }

    public void SaveMecaStates()
    {
        var node = meca_onOff.initialNode;
        if (node == OffNode && meca_onOff_lastNode != OffNode)
        {
            meca_touchVolume.CanBeMoved = false;
            defaultVolumeProgressWhenOn = meca_touchVolume.currentProgress;
            Glide(0);
        }
        else if (node == OnNode && meca_onOff_lastNode != OnNode)
        {
            Glide(defaultVolumeProgressWhenOn);
            meca_touchVolume.CanBeMoved = true;
        }
        meca_onOff_lastNode = node;
        meca_volume_lastProgress = meca_touchVolume.currentProgress;
    }

    public void AdjustVolumeAndEffects()
    {
        var share = meca_touchVolume.currentProgress * meca_onOff.initialNode;
        m_AudioSource.Volume = m_maxVolume * share;
        if (m_AudioSource.Volume != 0 && !m_AudioSource.IsPlaying)
            m_AudioSource.Play();
        else if (m_AudioSource.Volume == 0 && m_AudioSource.IsPlaying)
            m_AudioSource.Stop();
        m_lightAlpha = m_minLightIntensity + (m_maxLightIntensity - m_minLightIntensity) * share;
        m_LightMaterial.SetFloat(FlowMeca_TapLight.OverlayValue, m_lightAlpha);
        m_RotateAround.isActive = meca_onOff.initialNode != OffNode;
        m_RotateAround.speed = m_maxRotSpeed * share;
    }

    /// <summary>Eases the volume slider towards that setting, a little each frame, until it is there.</summary>
    public IEnumerable<Wait> R_LerpProgressVolume(float objvalue)
    {
        while (MathF.Abs(meca_touchVolume.currentProgress - objvalue) > GlideEndsWithin)
        {
            meca_touchVolume.SetProgress(
                Maths.Lerp(meca_touchVolume.currentProgress, objvalue, GlideRate * Time.Delta)
            );
            yield return Wait.Frame;
        }
    }

    /// <summary>A quick off and on would leave two glides pulling the slider apart for ever: the newer one rules.</summary>
    void Glide(float objvalue)
    {
        Stop(routine_lerpVolume);
        routine_lerpVolume = Run(R_LerpProgressVolume(objvalue));
    }
}
