/*
 * Fades a floor marker in while the box rests on neither a box nor a sensor, and out otherwise.
 * R_CheckShadow polls for as long as it runs, and CheckForUnwalkShadow starts a fade only when the
 * wanted state changes.
 */
namespace Zephrin.Game;

public partial class BoxMechanism
{
    /// <summary>A marker on the floor shows that the box closes its tile.</summary>
    public bool hasUnwalkableShadow;
    public Vector3 unwlkShadDirection = Vector3.Back;
    public Transform? unwlkShadContainer;

    Material unwlkShadMat = null!;
    Color unwlkShaColor;
    float unwlkShaStartAlpha;
    bool unwlkShaiSshown = true;

    bool IsAloft => isMoving || caughtByMagnet || movingByAntiGravity;

    public void CheckForUnwalkShadow()
    {
        if (!hasUnwalkableShadow)
            return;
        // Set anew at each check, so the marker keeps its world direction when the box turns.
        unwlkShadContainer!.Forward = unwlkShadDirection;
        var shouldShow = !IsAloft && !isOverThisBox.Exists() && thisRigidBody.IsKinematic && isOverSensors.Count == 0;
        if (shouldShow == unwlkShaiSshown)
            return;
        // Must change before the fade starts, because the fade reads it as its own direction.
        unwlkShaiSshown = shouldShow;
        Run(shouldShow ? ShowUnwalkShadow() : HideUnwalkShadow());
    }

    void StartUnwalkShadow()
    {
        unwlkShadMat = unwlkShadContainer!.GetInChildren<Renderer>()!.OwnMaterial();
        unwlkShaColor = unwlkShadMat.Color;
        unwlkShaStartAlpha = unwlkShaColor.A;
        Run(R_CheckShadow());
    }

    IEnumerable<Wait> R_CheckShadow()
    {
        while (true)
        {
            CheckForUnwalkShadow();
            yield return IsAloft ? Wait.Frame : Controlador.wait01secs;
        }
    }

    IEnumerable<Wait> ShowUnwalkShadow() => FadeUnwalkShadow(unwlkShaStartAlpha, speed: 2);

    IEnumerable<Wait> HideUnwalkShadow() => FadeUnwalkShadow(0, speed: 5);

    IEnumerable<Wait> FadeUnwalkShadow(float alpha, float speed)
    {
        var showing = unwlkShaiSshown;
        // A change of state ends this fade, so that two opposite ones do not fight over the shared
        // colour. From 0.5, hiding at speed 5 takes 0.1 seconds.
        while (unwlkShaiSshown == showing && unwlkShaColor.A != alpha)
        {
            unwlkShaColor.A = Maths.MoveTowards(unwlkShaColor.A, alpha, speed * Time.Delta);
            unwlkShadMat.Color = unwlkShaColor;
            yield return Wait.Frame;
        }
    }
}
