namespace Drennick.Tests;

/// <summary>Lets a test run this assembly as a process of its own, in order to kill it.</summary>
static class Program
{
    static void Main(string[] args)
    {
        if (args is [nameof(SavingProcess), var folder]) SavingProcess.SaveUntilKilled(folder);
    }
}
