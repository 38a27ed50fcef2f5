namespace Zephrin.Workshop;

internal static class Program
{
    static int Main() => 0;
}
