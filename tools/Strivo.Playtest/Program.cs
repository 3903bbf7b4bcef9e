/*
 * Hands the command line to the tool and returns the invoked verb's exit code.
 */
using Strivo.Playtest.Verbs;

return Tool.Create().Parse(args).Invoke();
