namespace Zephrin.Content;

/// <summary>The hand of the dial by the weather switch: it swings clockwise to the painting of the weather in force.</summary>
public sealed class WeatherDial : Behaviour
{
    const float QuarterTurn = 90;
    const float Swing = 220;

    public _Flow_Controlador Script = null!;
    public Transform Hand = null!;

    int shown;
    float angle,
        goal;

    protected override void OnStart()
    {
        shown = (int)Script.m_typeOfWeather;
        angle = goal = -QuarterTurn * shown;
        Hand.LocalRotation = Quaternion.Euler(0, 0, angle);
    }

    protected override void OnUpdate()
    {
        var weather = (int)Script.m_typeOfWeather;
        if (weather != shown)
        {
            goal -= QuarterTurn * ((weather - shown + 4) % 4);
            shown = weather;
        }
        if (angle == goal)
            return;
        angle = Maths.MoveTowards(angle, goal, Swing * Time.Delta);
        Hand.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
