/*
 * Holds an empty static class with no state or behaviour.
 */
namespace QuenliRoads.Harness;

public static class Namespace;
