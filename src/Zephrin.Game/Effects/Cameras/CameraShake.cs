namespace Zephrin.Game;

/// <summary>Shakes a camera about the place where it rested. It is enabled only while it shakes.</summary>
public class CameraShake : Behaviour
{
    public Transform camTransform = null!;

    /// <summary>The seconds left.</summary>
    public float shakeDuration;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public bool shouldDecrease;

    Vector3 originalPos;

    /// <summary>For 0 seconds it shakes until stopped, and an amount of 0 keeps the last one.</summary>
    public void Shake(float secs, float shakeAmm)
    {
        Enabled = true;
        shouldDecrease = !Maths.Approximately(secs, 0);
        shakeDuration = shouldDecrease ? secs : 1;
        if (!Maths.Approximately(shakeAmm, 0))
            shakeAmount = shakeAmm;
    }

    public void StopShaking()
    {
        if (Enabled)
            camTransform.LocalPosition = originalPos;
        shakeDuration = 0;
        Enabled = false;
    }

    protected override void OnCreate() => camTransform ??= Transform;

    protected override void OnEnable() => (originalPos, shakeDuration) = (camTransform.LocalPosition, 2);

    protected override void OnStart()
    {
        shakeDuration = 1;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (shakeDuration <= 0)
        {
            StopShaking();
            return;
        }
        camTransform.LocalPosition = originalPos + Random.InsideUnitSphere * shakeAmount;
        if (shouldDecrease)
            shakeDuration -= Time.Delta * decreaseFactor;
    }
}
