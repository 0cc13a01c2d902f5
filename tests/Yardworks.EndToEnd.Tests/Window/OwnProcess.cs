using System.Reflection;
using System.Runtime.CompilerServices;
using Yardworks.App;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// Runs a window test in a process of its own. The window library keeps process-wide state that
/// opening and closing many windows in one process can leave stale (a later window's start then
/// crashes the whole test run), so each test that draws opens its windows in a fresh child.
/// </summary>
public static class OwnProcess
{
    public const string Command = "own-process";

    private static bool _isChild;

    /// <summary>
    /// True in the child, where the test goes on to draw; in the test run it starts the child for
    /// the calling test, fails with the child's output when the child fails, and returns false.
    /// </summary>
    public static bool Here(Type testClass, [CallerMemberName] string test = "")
    {
        if (_isChild)
        {
            return true;
        }
        var run = ChildProcess.RunUnderXvfb(typeof(OwnProcess).Assembly.Location, [Command, testClass.FullName!, test], timeoutSeconds: 300);
        Assert.True(run.ExitCode == 0, $"{testClass.Name}.{test} in its own process exited {run.ExitCode}:\n{run.Error}\n{run.Output}");
        return false;
    }

    /// <summary>The child: runs one test method of one test class, as the test runner would.</summary>
    public static int Run(string[] args)
    {
        if (args is not [Command, var className, var testName]
            || typeof(OwnProcess).Assembly.GetType(className) is not { } type
            || type.GetMethod(testName, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is not { } method)
        {
            Console.Error.WriteLine($"usage: {Command} <test class> <test method>");
            return Program.ExitBadUsage;
        }
        _isChild = true;
        var instance = Activator.CreateInstance(type)!;
        try
        {
            method.Invoke(instance, null);
            return Program.ExitOk;
        }
        catch (TargetInvocationException ex)
        {
            Console.Error.WriteLine(ex.InnerException);
            return 1;
        }
        finally
        {
            (instance as IDisposable)?.Dispose();
        }
    }
}
