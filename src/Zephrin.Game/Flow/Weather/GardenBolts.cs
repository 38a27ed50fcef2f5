namespace Zephrin.Game;

/// <summary>The garden's lightning aims each bolt itself: it sets where the bolt ends, and clears it to end the bolt.</summary>
public static class GardenBolts
{
    extension(LightningBolt bolt)
    {
        public void Flow_CreateCustomBoltTo(SceneObject elemento) => bolt.EndObject = elemento;

        public void Flow_StopCustomBolt() => bolt.EndObject = null;
    }
}
