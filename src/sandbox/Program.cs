/*
 * Runs the sandbox command; its result becomes the exit code.
 */
using Zentaro.Sandbox;

return await SandboxCommand.Run(args);
