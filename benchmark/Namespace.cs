/*
 * Declares a static class without members in the QuenliRoads.Benchmark namespace.
 */
namespace QuenliRoads.Benchmark;

public static class Namespace;
