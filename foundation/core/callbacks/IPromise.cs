namespace Nuvrek.Core.Callbacks;

/// <summary>The outcome of an operation, told once. Registrations do not chain: each returns the same promise.</summary>
public interface IPromise
{
    bool IsResolved { get; }

    bool IsRejected { get; }

    IPromise Then(Callback resolved);

    IPromise Then(Callback resolved, Callback? rejected);

    IPromise Catch(Callback rejected);

    IPromise Finally(Callback callback);
}

/// <summary>A promise that resolves with a value.</summary>
public interface IPromise<T> : IPromise
{
    IPromise<T> Then(Callback<T> resolved);

    IPromise<T> Then(Callback<T> resolved, Callback? rejected);
}

/// <summary>A promise that resolves with a value or rejects with an error.</summary>
public interface IPromise<T, TError> : IPromise<T>
{
    IPromise<T> Then(Callback<T> resolved, Callback<TError>? rejected);

    IPromise<T, TError> Catch(Callback<TError> rejected);
}
