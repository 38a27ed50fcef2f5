namespace Zephrin.Game;

/// <summary>A billboard whose slats, its children, turn over one after another every few seconds.</summary>
public class MovableBillboard : Behaviour
{
    const float rotationTimeEachOne = 0.8f;
    const float delayEachOne = 0.1f;
    const float amountToRotate = -180;
    const float SettleSeconds = 0.2f;

    /// <summary>The sound ends this long before the turn does.</summary>
    const float QuietSeconds = 0.5f;

    public enum kindOfRotation
    {
        /// <summary>About the world's upright, from a yaw of 0.</summary>
        regular,

        /// <summary>About the first slat's own up axis, from however it stands.</summary>
        quatAroundLocalY,
    }

    public kindOfRotation mKindOfRotation;
    public float waitingTime = 5;
    public AudioSource m_audioSource = null!;

    protected override void OnStart()
    {
        m_audioSource ??= Require<AudioSource>();
        Run(R_Turn([.. Transform.Children]));
    }

    IEnumerable<Wait> R_Turn(Transform[] slats)
    {
        var duration = delayEachOne * (slats.Length - 1) + rotationTimeEachOne + SettleSeconds;
        for (var actualRotation = 0f; ; actualRotation += amountToRotate)
        {
            var rest = slats[0].Rotation;
            m_audioSource.Play();
            for (var clock = 0f; clock < duration; clock += Time.Delta)
            {
                for (var i = 0; i < slats.Length && clock >= i * delayEachOne; i++)
                {
                    var fraction = Maths.Clamp01((clock - i * delayEachOne) / rotationTimeEachOne);
                    slats[i].Rotation =
                        mKindOfRotation == kindOfRotation.regular
                            ? Quaternion.Euler(0, actualRotation + amountToRotate * fraction, 0)
                            : rest * Quaternion.Euler(0, 180 * fraction, 0);
                }
                if (clock > duration - QuietSeconds)
                    m_audioSource.Stop();
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(waitingTime);
        }
    }
}
