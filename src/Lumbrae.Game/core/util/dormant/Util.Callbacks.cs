/*
 * Builds callbacks for a yes-or-no result: runIf and runUnless give runYN an empty action for the
 * other branch, and logPassFail logs the result before it calls the wrapped callback.
 */
namespace Lumbrae.Game.Core;

public static partial class Util
{
    public static Action<bool> runIf(Action fn) => runYN(fn, () => { });

    public static Action<bool> runUnless(Action fn) => runYN(() => { }, fn);

    public static Action<bool> runYN(Action yup, Action nope) => yes => (yes ? yup : nope)();

    public static Action<bool> logPassFail(string pfix, Action<bool> fn) =>
        yes =>
        {
            logPassFail(pfix, yes);
            fn(yes);
        };

    public static void logPassFail(string pfix, bool pass) => log("{0} [{1}]", pfix, pass ? "pass" : "fail");
}
