namespace Nuvrek.Core.Callbacks;

// Callbacks that give a result are the platform's own Func types.

public delegate void Callback();

public delegate void Callback<in T>(T param);

public delegate void Callback<in T1, in T2>(T1 param1, T2 param2);
