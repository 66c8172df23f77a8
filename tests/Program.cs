namespace Drennick.Tests;

/// <summary>Lets a test run this assembly as a process of its own: to kill it, or to give it a screen.</summary>
static class Program
{
    static void Main(string[] args)
    {
        if (args is [nameof(SavingProcess), var folder]) SavingProcess.SaveUntilKilled(folder);
        if (args is [nameof(SavingProcess), var savesIn, var save]) SavingProcess.SaveAndTell(savesIn, int.Parse(save));
        if (args is [nameof(VirtualScreen), var token]) VirtualScreen.RunBody(int.Parse(token));
    }
}
