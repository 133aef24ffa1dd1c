// The reference client against a running sandbox: node sandbox-client.js ADDRESS MOBILE
// It asks for the one-time code on its output, and reads it from its input.
import assert from "node:assert/strict";
import { once } from "node:events";
import { createInterface } from "node:readline/promises";
import { io } from "socket.io-client";

/**
 * The first two entries are Node and the script itself.
 */
const [address, mobile] = process.argv.slice(2);
const deviceId = "reference-client";
const classic = "/node_skt2731dsf";

async function post(path, body, token = "") {
  const headers = { "Content-Type": "application/json", Authorization: `Bearer ${token}` };
  // An HTTP error status does not make fetch throw, so a refusal shows up later, in the fields
  // that callers read.
  return (await fetch(address + path, { method: "POST", headers, body: JSON.stringify(body) })).json();
}

async function signUp() {
  await post("/node_2ksdhdshs/signUp", { name: "Reference", mobile, deviceId });
  await post("/node_2ksdhdshs/sendotp", { mobile, deviceId });
  const input = createInterface({ input: process.stdin, output: process.stdout });
  // The line break matters: the test reads whole lines and would otherwise wait for the question
  // in vain. The code has been requested by now, so it can be looked up.
  const otp = await input.question("code?\n");
  input.close();
  return (await post("/node_2ksdhdshs/OtpVerify", { mobile, otp, deviceId })).accessToken;
}

function open(service, query, namespace = "") {
  // A connection of its own per call keeps one query's token from being reused for another, and
  // without reconnection a failure stays a failure.
  const options = { path: `${service}/socket.io/`, transports: ["websocket"], query, reconnection: false, forceNew: true };
  return io(address + namespace, options);
}

/**
 * Resolves with the first argument of the named event that fits, and fails if the socket
 * disconnects first. Callers may emit and wait in one expression: emit returns the socket, and the
 * listener is added before any answer can be handled.
 */
function next(socket, name, fits = () => true) {
  return new Promise((resolve, reject) => {
    socket.on(name, argument => fits(argument) && resolve(argument));
    socket.on("disconnect", reason => reject(new Error(`${reason}, while waiting for ${name}`)));
  });
}

const accessToken = await signUp();

for (const service of [classic, "/node_sktmv36ds2731dsf", "/node_sktekgtshgdj", ""]) {
  // No token and an unknown token must be refused alike, on each service.
  for (const query of [{}, { accessToken: "made-up" }]) {
    const [refusal] = await once(open(service, query), "connect_error");
    assert.equal(refusal.message, "AUTH_INVALID");
  }
  // The token is valid here, so it is the namespace that gets refused.
  const elsewhere = open(service, { accessToken }, "/admin");
  const [refusal] = await once(elsewhere, "connect_error");
  assert.equal(refusal.message, "Invalid namespace");
  elsewhere.close();

  const socket = open(service, { accessToken });
  // Listens before emitting, because the event may arrive ahead of the acknowledgement.
  const answered = next(socket, "ping");
  await socket.timeout(5000).emitWithAck("ping");
  await answered;
  socket.close();
}

const rooms = (await post(`${classic}/getRoomDetails`, { timer: 1 }, accessToken)).result;
const { roomId } = rooms.find(room => room.players === 2 && room.entryFee === 10);
const socket = open(classic, { accessToken });
let heartbeats = 0;
// This is the connection's heartbeat, not the game's own ping event, which arrives on the socket
// itself.
socket.io.on("ping", () => heartbeats++);
socket.emit("joinRoom", { roomId, players: "2", value: "10.00", gameMode: "Classic" });

/**
 * Earlier player lists are skipped until the first player in the list has the turn.
 */
const [me, opponent] = await next(socket, "playerObject", ([first]) => first.isturn);
assert.deepEqual([me.userName, opponent.userName], ["Reference", "Computer 1"]);

/**
 * The opponent's rolls arrive under the same name, so the result is matched by user.
 */
const roll = await next(socket.emit("diceRoll", {}), "diceResult", ({ userId }) => userId === me.userId);
const [moved] = await next(socket.emit("moveToken", { tokenIndex: 2 }), "playerObject");
// The token starts on position 1, so a roll of 4 takes it to 5.
assert.equal(moved.fourToken[2].position, 1 + roll.diceNumber);

const desc = 'नमस्ते "₹"';
assert.equal((await next(socket.emit("sendMessage", { title: "m", desc }), "sendMessage")).desc, desc);

// Past the time after which the sandbox would drop a client whose heartbeats it had not heard.
await next(socket, "roomRoundWaiting", () => heartbeats >= 4);
socket.close();
// Reached after all the checks have passed, since a failed one throws and ends the script with an
// error.
console.log("played");
