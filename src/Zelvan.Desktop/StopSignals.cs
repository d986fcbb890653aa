using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>Turns Ctrl+C and a polite kill into a request, so that there is time to save. A second one is obeyed at once.</summary>
sealed class StopSignals : IDisposable
{
    readonly TaskCompletionSource received = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly PosixSignalRegistration[] registrations;

    public StopSignals() => registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM)];

    public Task Received => received.Task;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    PosixSignalRegistration Register(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = received.TrySetResult());
}
